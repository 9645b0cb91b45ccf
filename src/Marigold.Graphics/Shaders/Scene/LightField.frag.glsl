in vec3 vPlace;
in vec4 vLight;
out vec4 pixel;

void main()
{
    float along = vPlace.y * 0.5 + 0.5;
    float across = vPlace.x / (0.1 + 0.9 * along);
    float beam = max(1.0 - across * across, 0.0) * sqrt(max(1.0 - along, 0.0)) * min(along * 7.0, 1.0);
    float squared = dot(vPlace.xy, vPlace.xy);
    float pool = max(1.0 - squared, 0.0) / (1.0 + squared);
    float strength = mix(pool, beam, vPlace.z);
    pixel = vLight * strength * strength;
}
