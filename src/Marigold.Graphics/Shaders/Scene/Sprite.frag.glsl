in vec3 vPlace;
in vec4 vColour;
in vec3 vShade;
out vec4 pixel;

// Red is how lit the texel is, green how hot, alpha how dense.
uniform sampler2DArray sprites;

void main()
{
    vec4 texel = texture(sprites, vPlace);
    float alpha = texel.a * vColour.a;
    vec3 colour = mix(vShade, vColour.rgb, texel.r) + texel.g * max(vColour.r, max(vColour.g, vColour.b));
#ifdef ADDITIVE
    // It covers a little too, or fire would be white against a bright sky.
    pixel = vec4(colour, 0.5 * max(colour.r, max(colour.g, colour.b))) * alpha;
#else
    pixel = vec4(colour, 1.0) * alpha;
#endif
}
