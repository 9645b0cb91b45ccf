#include "Noise.glsl"

// Paints one layer of the surface patterns. Mid grey leaves a colour as it is; alpha marks glass.
in vec2 vUv;
out vec4 pixel;
uniform float layer;

struct Block
{
    vec2 within;
    vec3 luck;
    float inset;  // distance from the joint, in tiles
};

Block blocks(vec2 count, float stagger)
{
    vec2 place = vUv * count;
    place.x += floor(place.y) * stagger;
    vec2 within = fract(place);
    vec2 inset = min(within, 1.0 - within) / count;
    return Block(within, hash3(wrapCell(floor(place), count) + 5.0), min(inset.x, inset.y));
}

vec3 masonry(vec2 count, float stagger, float joint, float mortar, float variety)
{
    Block block = blocks(count, stagger);
    vec3 face = 1.0 + (block.luck.x - 0.5) * variety + (block.luck.y - 0.5) * variety * vec3(0.25, 0.0, -0.3);
    float bevel = (1.0 - smoothstep(joint, joint * 3.0, block.inset)) * (block.within.y > 0.5 ? 0.05 : -0.07);
    return mix(vec3(mortar), face + bevel, smoothstep(joint * 0.5, joint * 1.3, block.inset));
}

float box(vec2 low, vec2 high)
{
    vec2 inside = smoothstep(-0.003, 0.003, min(vUv - low, high - vUv));
    return inside.x * inside.y;
}

// Red shades the glass by day; green is the room's light at night, brightest under the ceiling.
vec4 glazing(vec3 wall, float glass, float bottom, float top)
{
    float height = saturate((vUv.y - bottom) / (top - bottom));
    float furniture = step(height, 0.1 + 0.22 * step(0.5, noise(vUv, vec2(7.0, 1.0))));
    float reveal = 1.0 - 0.6 * smoothstep(0.86, 0.92, height);
    return vec4(mix(wall * 0.5, vec3(0.5 * reveal, (0.26 + 0.5 * height * height) * (1.0 - 0.4 * furniture), 0.5), glass), glass);
}

vec4 windows()
{
    if (layer == PATTERN_PANE)
        return glazing(vec3(1.0), 1.0, 0.0, 1.0);
    if (layer <= PATTERN_WINDOWS)
    {
        float glass = box(vec2(0.29, 0.26), vec2(0.71, 0.78)) * (1.0 - box(vec2(0.488, 0.0), vec2(0.512, 1.0)));
        float wall = 1.0 - 0.25 * box(vec2(0.23, 0.16), vec2(0.77, 0.2)) - 0.08 * box(vec2(-1.0), vec2(2.0, 0.025));
        float frame = max(box(vec2(0.25, 0.22), vec2(0.75, 0.82)), box(vec2(0.22, 0.195), vec2(0.78, 0.235)));
        vec3 face =
            wall * (layer == PATTERN_BRICKWINDOWS ? masonry(vec2(6.0, 18.0), 0.5, 0.004, 1.22, 0.22) : vec3(0.96 + 0.08 * clouds(vUv, 4.0)));
        glass *= 1.0 - box(vec2(0.0, 0.632), vec2(1.0, 0.648));
        return glazing(mix(face, vec3(1.4), frame), glass, 0.26, 0.78);
    }
    if (layer == PATTERN_RIBBON)
    {
        float band = box(vec2(-1.0, 0.3), vec2(2.0, 0.82));
        float wall = 1.0 - 0.45 * band + 0.15 * box(vec2(-1.0, 0.25), vec2(2.0, 0.3));
        return glazing(vec3(wall), band * step(0.035, fract(vUv.x * 2.0 + 0.0175)), 0.3, 0.82);
    }
    float spandrel = box(vec2(0.025, 0.02), vec2(0.975, 0.2));
    return glazing(vec3(1.3 - 0.55 * spandrel), box(vec2(0.025, 0.225), vec2(0.975, 0.995)), 0.225, 1.1);
}

vec3 merchandise(float luck)
{
    return 0.56 + 0.4 * cos(6.2832 * (luck + vec3(0.0, 0.3, 0.58))) * vec3(0.9, 0.75, 0.8) + vec3(0.1, 0.02, -0.06);
}

// Each of these is the back wall of a shop, from floor (0) to ceiling (1). Alpha marks what keeps its own colour.
vec4 bareWall(float height) { return vec4(vec3(0.78 + 0.22 * height), 0.0); }

vec4 shelves(float height)
{
    Block item = blocks(vec2(22.0, 20.0), 0.37);
    float goods = step(0.25, item.luck.z) * step(item.within.y, 0.5 + 0.35 * item.luck.y) * step(0.14, item.within.x);
    vec3 stock = mix(merchandise(hash(floor(vUv * vec2(7.0, 20.0))) + item.luck.x * 0.1), vec3(0.85, 0.8, 0.7), 0.25);
    vec3 shelf = item.within.y < 0.14 ? vec3(0.85, 0.72, 0.55) : mix(vec3(0.5, 0.4, 0.3) * (1.15 - 0.6 * item.within.y), stock, goods);
    return fract(vUv.x * 2.0) > 0.2 && height < 0.82 ? vec4(shelf, 1.0) : bareWall(height);
}

vec4 counter(float height)
{
    Block bay = blocks(vec2(4.0), 0.0);
    Block jar = blocks(vec2(22.0, 4.0), 0.0);
    vec2 poster = (abs(bay.within - vec2(0.5, 0.66)) - vec2(0.24 + 0.1 * bay.luck.x, 0.13)) * vec2(0.35, 1.0);
    if (height < 0.3)
        return vec4(height > 0.27 ? vec3(0.92) : vec3(0.6, 0.42, 0.27) * (0.8 + 0.2 * step(0.1, jar.within.x)), 1.0);
    if (height < 0.33 + 0.1 * jar.luck.x && jar.luck.y > 0.45 && jar.within.x > 0.2)
        return vec4(merchandise(jar.luck.z), 1.0);

    float emblem = step(length((bay.within - vec2(0.5, 0.67)) * vec2(0.35, 1.0)), 0.06);
    vec3 picture = max(poster.x, poster.y) > -0.015 ? vec3(0.25) : mix(merchandise(bay.luck.y), vec3(1.0, 0.95, 0.8), emblem);
    return max(poster.x, poster.y) < 0.0 ? vec4(picture, 1.0) : bareWall(height);
}

vec4 clothesRail(float height)
{
    Block hanger = blocks(vec2(5.0, 4.0), 0.0);
    float aside = abs(hanger.within.x - 0.5);
    float hem = hanger.luck.x > 0.5 ? 0.22 : 0.4;
    float body = step(aside, 0.17 + 0.5 * max(0.48 - height, 0.0)) * step(hem, height);
    float sleeves = step(aside, 0.36) * step(0.6 - aside * 0.25, height);
    if (max(body, sleeves) * step(height, 0.69 - aside * 0.2) > 0.0)
        return vec4(merchandise(hanger.luck.y), 1.0);
    return abs(height - 0.73) < 0.012 || height < 0.1 ? vec4(0.4, 0.32, 0.26, 1.0) : bareWall(height);
}

vec4 trays(float height)
{
    Block tray = blocks(vec2(6.0, 24.0), 0.5);
    if (height > 0.5)
        return abs(height - 0.72) < 0.09 && abs(fract(vUv.x * 3.0) - 0.5) < 0.3 ? vec4(0.2, 0.24, 0.22, 1.0) : bareWall(height);

    float heap = tray.within.y + 0.18 * abs(fract(tray.within.x * 4.0) - 0.5);
    vec3 wares = tray.luck.x > 0.7 ? vec3(0.45, 0.7, 0.25) : vec3(0.98, 0.3 + 0.6 * tray.luck.y, 0.2);
    return vec4(tray.within.y < 0.38 || tray.within.x < 0.08 ? vec3(0.72, 0.54, 0.34) : wares * (1.25 - 0.7 * heap * heap), 1.0);
}

vec4 shopWall()
{
    float height = fract(vUv.y * 4.0);
    return vUv.y < 0.25 ? shelves(height) : vUv.y < 0.5 ? counter(height) : vUv.y < 0.75 ? clothesRail(height) : trays(height);
}

vec3 ground(float soft, float fine, float grit)
{
    vec3 cell = pebbles(vUv + (vec2(soft, fine) - 0.5) * 0.03, layer == PATTERN_ROCK ? 4.0 : layer == PATTERN_ASPHALT ? 2.0 : 20.0, 0.9);
    if (layer == PATTERN_ASPHALT)
    {
        float crack = (1.0 - smoothstep(0.0, 0.014, cell.y)) * smoothstep(0.58, 0.7, soft);
        return vec3(1.0 + (soft - 0.5) * 0.1 + (fine - 0.5) * 0.1 + (grit - 0.5) * 0.17 - crack * 0.22);
    }
    if (layer == PATTERN_GRASS)
    {
        float blades = noise(vUv + fine * 0.02, vec2(170.0, 60.0));
        float daisy = (1.0 - smoothstep(0.05, 0.09, cell.x)) * step(0.93, cell.z);
        return 1.0 + (soft - 0.5) * vec3(0.3, 0.18, 0.1) + (fine - 0.5) * 0.24 + (blades - 0.5) * 0.24 + daisy * vec3(0.8, 0.45, 0.8);
    }
    if (layer == PATTERN_SAND)
        return vec3(1.0 + 0.028 * sin((vUv.y * 11.0 + vUv.x * 3.0 + soft * 3.0) * 6.2832) + (grit - 0.5) * 0.08 + (fine - 0.5) * 0.06);
    if (layer == PATTERN_SOIL)
        return vec3(1.0 + (soft - 0.5) * 0.2 + (fine - 0.5) * 0.2 + (grit - 0.5) * 0.12 + step(cell.x, 0.2 * cell.z) * 0.16);
    if (layer == PATTERN_ROCK)
        return vec3(1.0 + (cell.z - 0.5) * 0.18 + (fine - 0.5) * 0.2 - 0.22 * (1.0 - smoothstep(0.0, 0.07, cell.y)));
    // Sprays of leaves, each lighter at its heart, with shadowed gaps that the finer noise keeps from lining up.
    return 1.09 + (cell.z - 0.5) * vec3(0.26, 0.2, 0.08) - cell.x * cell.x * 0.3 + (fine - 0.5) * 0.3;
}

vec3 built(float soft, float fine, float grit)
{
    float wear = 1.0 + (soft - 0.5) * 0.07 + (fine - 0.5) * 0.06 + (grit - 0.5) * 0.045;
    if (layer == PATTERN_PAVING)
        return masonry(vec2(4.0), 0.5, 0.0035, 0.76, 0.085) * wear;
    if (layer == PATTERN_CONCRETE)
        return masonry(vec2(1.0), 0.0, 0.003, 0.82, 0.0) * wear * (1.0 + (soft - 0.5) * 0.08);
    if (layer == PATTERN_BRICK)
        return masonry(vec2(8.0, 20.0), 0.5, 0.0035, 1.2, 0.2) * wear;
    if (layer == PATTERN_STONE)
        return masonry(vec2(3.0, 6.0), 0.5, 0.004, 0.78, 0.11) * wear;
    if (layer == PATTERN_TILES)
        return masonry(vec2(6.0), 0.0, 0.003, 0.8, 0.05);
    if (layer == PATTERN_PLANKS)
        return masonry(vec2(1.0, 12.0), 0.37, 0.003, 0.66, 0.15) * (0.93 + 0.14 * noise(vUv, vec2(5.0, 190.0)));
    if (layer == PATTERN_CORRUGATED)
        return vec3(wear + 0.1 * clamp(sin(vUv.x * 75.398) * 1.8, -1.0, 1.0) + (noise(vUv, vec2(30.0, 2.0)) - 0.5) * 0.05);
    if (layer == PATTERN_COBBLES)
    {
        vec3 stone = pebbles(vUv, 11.0, 0.5);
        return mix(vec3(0.72), 1.07 + (stone.z - 0.5) * vec3(0.2, 0.18, 0.15) - stone.x * 0.12, smoothstep(0.02, 0.14, stone.y)) * wear;
    }
    if (layer == PATTERN_ROOFTILES)
    {
        Block tile = blocks(vec2(10.0, 8.0), 0.0);
        float barrel = sin(tile.within.x * 3.1416);
        float lapped = smoothstep(0.72, 0.95, tile.within.y + barrel * 0.12);
        return (0.84 + 0.27 * barrel - 0.24 * lapped + (tile.luck.x - 0.5) * vec3(0.14, 0.19, 0.19)) * wear;
    }
    return vec3(wear);
}

void main()
{
    float soft = clouds(vUv, 4.0);
    float fine = clouds(vUv, 24.0);
    if (layer == 0.0)
    {
        vec2 slope = vec2(clouds(vUv + vec2(0.006, 0.0), 4.0), clouds(vUv + vec2(0.0, 0.006), 4.0)) - soft;
        pixel = vec4((soft - 0.5) * 1.4 + 0.5, slope * 9.0 + 0.5, (fine - 0.5) * 1.5 + 0.5);
    }
    else if (layer == PATTERN_SHOP)
        pixel = shopWall();
    else if (layer >= PATTERN_PANE)
        pixel = windows();
    else
    {
        float grit = hash(gl_FragCoord.xy);
        pixel = vec4((layer < PATTERN_PAVING ? ground(soft, fine, grit) : built(soft, fine, grit)) * 0.5, 0.0);
    }
}
