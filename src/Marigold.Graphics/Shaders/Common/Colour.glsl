float saturate(float x) { return clamp(x, 0.0, 1.0); }

float luminance(vec3 colour) { return dot(colour, vec3(0.299, 0.587, 0.114)); }

// Close fits of the sRGB curves; pow() is the dearest thing a software renderer can be asked for.
vec3 toLinear(vec3 c) { return c * (c * (c * 0.305306 + 0.682171) + 0.012523); }

vec3 toDisplay(vec3 c)
{
    vec3 root = sqrt(clamp(c, 0.0, 1.0));
    return root * (1.13 - 0.13 * root);
}

// A gentle toe, so shade keeps its colour, and a long shoulder, so sunlit walls do not clip.
// Half of it is applied to the colour as a whole, which keeps a bright orange from turning yellow.
vec3 filmic(vec3 light)
{
    vec4 x = vec4(light, max(light.r, max(light.g, light.b)));
    vec4 gain = 1.09 * (x + 0.19) / (x * (x + 0.42) + 0.25);
    return light * mix(gain.rgb, gain.aaa, 0.45 / (1.0 + x.a * x.a * 0.04));
}
