const vec3 Shallows = vec3(0.09, 0.5, 0.44);
const vec3 Shelf = vec3(0.012, 0.22, 0.3);
const vec3 Deep = vec3(0.006, 0.085, 0.2);

vec3 seaLight(vec3 body, vec3 ray, vec3 normal, out float fresnel)
{
    vec3 mirrored = reflect(ray, normal);
    mirrored.y = abs(mirrored.y) + 0.06;
    float edge = 1.0 - saturate(-dot(normal, ray));
    fresnel = 0.03 + 0.6 * edge * edge * edge * edge * edge;
    return mix(body, skyToward(mirrored) * reflectivity, fresnel);
}

// The sea beyond the camera's reach, which the sky draws so that it runs out to the true horizon.
vec3 farSea(vec3 ray)
{
    float fresnel;
    vec3 light = seaLight(Deep * (ambientSky + sunLight * (toLight.y * 0.7 + 0.1)), ray, vec3(0.0, 1.0, 0.0), fresnel);
    return mix(light, hazeToward(ray), fogAt(max(max(eye.y, 2.0) / max(-ray.y, 1e-4), farClip * 0.8)));
}
