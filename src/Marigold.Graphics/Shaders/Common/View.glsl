// What every shader knows of the camera and the air. Mirrors ViewUniforms, member for member.
layout(std140) uniform View
{
    mat4 viewProjection;
    vec3 eye;            float time;
    vec3 toLight;        float marksGlow;
    vec3 sunLight;       float lamplight;
    vec3 ambientSky;     float reflectivity;
    vec3 ambientGround;  float toneMapping;
    vec3 zenith;         float overcast;
    vec3 horizon;        float marksMirrors;
    vec3 fogColor;       float fogDensity;
    vec3 toSun;          float wetness;
    vec3 sunHaze;        float puddles;
    vec3 shadowRight;    float snow;
    vec3 shadowUp;       float wind;
    vec4 cascades[4];    // centre across the light, 1 / width, size of a texel
    float cascadeCount;  float shadowTexel;  float damp;  float figureFade;
    vec2 fieldCorner;    float fieldScale;   float fieldLit;
    vec3 rayCentre;      float farClip;
    vec3 rayRight;       float nearClip;
    vec3 rayUp;
    vec3 shadowToward;
    vec4 cascadeDepths;
};

// From the eye through a point of the picture, one unit deep.
vec3 rayThrough(vec2 uv) { return rayCentre + rayRight * (uv.x * 2.0 - 1.0) + rayUp * (uv.y * 2.0 - 1.0); }
