in vec3 vPlace;
in vec4 vColour;
in vec3 vShade;
in float vHeat;
in float vClearance;
out vec4 pixel;

// Red is how lit the texel is, green how white, blue how much of the heat it shows, alpha how dense.
uniform sampler2DArray sprites;

void main()
{
    vec4 texel = texture(sprites, vPlace);
    float alpha = texel.a * vColour.a * clamp(vClearance, 0.0, 1.0);
    vec3 colour = mix(vShade, vColour.rgb, texel.r) + texel.g * max(vColour.r, max(vColour.g, vColour.b));
#ifdef ADDITIVE
    // It covers a little too, or fire would be white against a bright sky.
    pixel = vec4(colour, 0.5 * max(colour.r, max(colour.g, colour.b))) * alpha;
#else
    // Red comes first as things heat up, then green, then blue.
    vec3 fire = clamp((texel.b * vHeat - vec3(0.2, 0.23, 0.52)) * vec3(2.9, 1.15, 0.72), 0.0, 1.0);
    colour = colour * (1.0 - fire.r) + fire;
    pixel = vec4(colour, 1.0) * alpha;
#endif
}
