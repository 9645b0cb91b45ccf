#include "Colour.glsl"
#include "Hash.glsl"

// As mod(), which a GPU's rough division can leave a whole turn out at the seam.
vec2 wrapCell(vec2 cell, vec2 cells) { return cell - cells * floor((cell + 0.5) / cells); }

// All of these tile over 0..1.
float noise(vec2 uv, vec2 cells)
{
    vec2 cell = floor(uv * cells);
    vec2 f = smoothstep(0.0, 1.0, fract(uv * cells));
    vec2 a = wrapCell(cell, cells) + cells * 3.7;
    vec2 b = wrapCell(cell + 1.0, cells) + cells * 3.7;
    return mix(mix(hash(a), hash(vec2(b.x, a.y)), f.x), mix(hash(vec2(a.x, b.y)), hash(b), f.x), f.y);
}

float noise(vec2 uv, float cells) { return noise(uv, vec2(cells)); }

float clouds(vec2 uv, float cells)
{
    float sum = 0.0;
    float weight = 0.533;
    for (int octave = 0; octave < 4; octave++)
    {
        sum += weight * noise(uv + 0.37 * float(octave), cells);
        cells *= 2.0;
        weight *= 0.5;
    }
    return sum;
}

// Distance to the nearest scattered point, distance to the border with the next, and a number for the cell.
vec3 pebbles(vec2 uv, float cells, float scatter)
{
    vec3 nearest = vec3(9.0, 9.0, 0.0);
    for (int i = 0; i < 9; i++)
    {
        vec2 cell = floor(uv * cells) + vec2(i % 3 - 1, i / 3 - 1);
        vec3 luck = hash3(wrapCell(cell, vec2(cells)) + 11.0);
        float gap = length(cell + 0.5 + (luck.xy - 0.5) * scatter - uv * cells);
        nearest = gap < nearest.x ? vec3(gap, nearest.x, luck.z) : vec3(nearest.x, min(nearest.y, gap), nearest.z);
    }
    return vec3(nearest.x, nearest.y - nearest.x, nearest.z);
}
