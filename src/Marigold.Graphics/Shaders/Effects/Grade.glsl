// The camera's colour grade: exposure, a colour ramp, saturation and a vignette.
uniform sampler2D _RampTex;
uniform vec4 _Params;  // exposure, saturation, vignette radius
uniform vec2 finishing;  // whether the keywords ask for richer colour and for the vignette

vec4 ramp(float level) { return texelFetch(_RampTex, ivec2(saturate(level) * float(textureSize(_RampTex, 0).x - 1) + 0.5, 0), 0); }

vec3 graded(vec3 colour)
{
    colour *= sqrt(max(_Params.x, 0.0));
#ifdef TEXTURED
    colour = vec3(ramp(colour.r).r, ramp(colour.g).g, ramp(colour.b).b);
#endif
    colour = mix(vec3(luminance(colour)), colour, _Params.y * (1.0 + 0.08 * finishing.x));
    return colour * (1.0 - finishing.y * 0.2 * smoothstep(_Params.z, _Params.z + 0.6, length(vUv - 0.5)));
}
