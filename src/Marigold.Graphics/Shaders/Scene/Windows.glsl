#include "Hash.glsl"

const float PaneHeight = 4.0;
const float RoomDepth = 6.0;
const float RoomFloor = -0.7;
const float RoomCeiling = 4.7;

vec3 brightGoods(vec3 luck) { return 0.12 + luck * luck * vec3(1.3, 0.95, 0.8); }

// Follows the line of sight through the glass to the floor, ceiling or back wall of a room that is not there.
vec3 roomBehind(vec3 position, vec3 normal, vec3 ray, float height, vec3 luck)
{
    vec2 alongWall = vec2(normal.z, -normal.x);
    float toBack = RoomDepth / max(-dot(ray, normal), 0.12);
    float toLevel = abs((ray.y > 0.0 ? RoomCeiling : RoomFloor) - height) / max(abs(ray.y), 0.001);
    float travel = min(toBack, toLevel);
    vec3 hit = vec3(dot(position.xz + ray.xz * travel, alongWall), height + ray.y * travel, travel / toBack);

    if (toLevel < toBack)
    {
        float lamp = step(abs(fract(hit.x / 4.0) - 0.5), 0.16) * step(abs(hit.z - 0.45), 0.09);
        return ray.y > 0.0 ? vec3(0.75 - 0.3 * hit.z + lamp * 1.6) : vec3(0.62, 0.42, 0.28) * (1.0 - 0.4 * hit.z);
    }

    vec2 slot = (hit.xy - vec2(0.0, RoomFloor)) * vec2(0.45, 0.26);
    vec3 item = hash3(floor(slot) + 7.0);
    vec2 within = fract(slot);
    vec3 wall = (0.55 + 0.35 * luck) * (0.62 + 0.08 * hit.y);
    float filled = step(abs(within.x - 0.5), 0.38) * step(within.y, 0.3 + 0.5 * item.z) * step(hit.y, 3.0) * step(0.55, fract(item.x * 9.0));
    return mix(wall, brightGoods(item) * 0.35, filled);
}

// How far across a wall's cells the view moves for each unit that it goes in behind the wall.
vec2 slantInto(vec3 normal, vec2 cellSize)
{
    vec3 ray = vPosition.xyz - eye;
    return vec2(dot(ray.xz, vec2(-normal.z, normal.x)), ray.y) / (max(-dot(ray, normal), 0.01) * cellSize);
}

// A shop is lit at all hours, and its back wall is a picture, so that it stays steady from far along the street.
void addShop(inout Surface surface, vec2 place)
{
    vec2 slant = slantInto(surface.normal, vec2(4.0, 7.0));
    vec2 within = vec2(place.x, fract(place.y));
    vec2 back = within + slant * RoomDepth;
    vec4 wall = texture(patterns, vec3(back.x * 0.5, (back.y + floor(place.y)) * 0.25, PATTERN_SHOP), -0.5);
    vec3 room = toLinear(wall.rgb) * mix(surface.albedo * 0.7 + 0.3, vec3(1.0), wall.a);
    if (back.y < 0.0 || back.y > 1.0)
    {
        float reach = (step(0.0, slant.y) - within.y) / slant.y;
        vec2 spot = vec2(within.x + slant.x * reach, reach / 4.0);
        float lamp = step(length(fract(spot) - 0.5), 0.13);
        room =
            slant.y < 0.0 ? vec3(0.4, 0.29, 0.19) * (1.0 + 0.3 * mod(floor(spot.x * 3.0) + floor(spot.y * 3.0), 2.0)) : vec3(0.5 + 4.0 * lamp);
    }

    surface.emission += room * vec3(1.0, 0.84, 0.62) * (0.42 + 0.75 * lamplight);
    surface.albedo = room * 0.08;
    surface.gloss = 0.93;
    surface.mirror = 0.08;
}

void addWindows(inout Surface surface, vec2 place, float pattern)
{
    vec4 texel = texture(patterns, vec3(place, pattern), -0.5);
    float glass = texel.a;
    vec3 wall = surface.albedo * toLinear(texel.rgb) * 4.67;

    // Frames are painted white whatever the wall's colour.
    bool isFramed = pattern == PATTERN_WINDOWS || pattern == PATTERN_BRICKWINDOWS;
    wall = mix(wall, vec3(0.82, 0.79, 0.72), isFramed ? saturate(texel.b * 9.0 - 5.4) : 0.0);
    if (glass == 0.0)
    {
        surface.albedo = wall;
        return;
    }

    vec2 cell = floor(place);
    vec3 luck = hash3(cell + 0.5);
    float blind = saturate((fract(place.y) - 1.12 + luck.x * luck.x * 0.65) * 30.0) * step(pattern, PATTERN_WINDOWS);
    vec3 room = vec3(texel.g * 1.6);
#ifdef CLOSEUP
    vec3 ray = vPosition.xyz - eye;
    float near = saturate(3.0 - length(ray) / 33.0);
    room = mix(room, roomBehind(vPosition.xyz, surface.normal, normalize(ray), fract(place.y) * PaneHeight, luck), near * (1.0 - blind));
#endif

    vec3 tinted = pattern == PATTERN_PANE || pattern == PATTERN_CURTAINWALL ? surface.albedo * 0.55 : vec3(0.035, 0.06, 0.09);
    vec3 pane = mix(tinted * (0.45 + luck.y * 0.4), vec3(0.42, 0.38, 0.31), blind * 0.7) * texel.r * 2.0;
#if QUALITY >= 2
    if (isFramed)
    {
        // The glass is set back in its frame, with curtains drawn aside behind it.
        vec2 aside = abs(fract(place) + slantInto(surface.normal, vec2(5.2, 6.5)) * 0.35 - vec2(0.5, 0.52));
        float curtain = saturate((aside.x - 0.24 + luck.z * 0.15 + (fract(place.y) - 0.7) * 0.08) * 80.0);
        pane = mix(pane, mix(vec3(0.5, 0.44, 0.34), surface.albedo * 0.5, luck.y), curtain * 0.7);
        room = mix(room, vec3(0.55), curtain);
        wall = mix(wall, vec3(0.36, 0.34, 0.32), glass);
        glass *= 1.0 - 0.85 * saturate(max(aside.x - 0.21, aside.y - 0.26) * 120.0);
    }
#endif
    surface.albedo = mix(wall, pane, glass);
    // Glass to its very edge: a gloss part way to it would ring each pane with the broad sheen of a painted sill.
    surface.gloss = 0.93;
    surface.mirror = mix(surface.mirror, pattern == PATTERN_CURTAINWALL ? 0.3 : 0.2, glass);
    surface.normal = normalize(surface.normal + (luck - vec3(0.5, 0.1, 0.5)) * (0.07 * glass));

    // Neighbours share a flat or an office, so they light together, and the runs come on one by one at dusk.
    vec3 run = hash3(vec2(floor(cell.x / 3.0 + hash(cell.yy)), cell.y) + 17.5);
    // While the sky is still bright, the glass mirrors most of it and a room's lamps show only as a warm tint.
    float lit = step(run.x + 0.01, lamplight * 0.5) * (0.6 + 0.6 * luck.z) * (0.2 + 0.8 * lamplight);
    vec3 bulb = run.y > 0.82 ? vec3(0.5, 0.72, 0.86) : mix(vec3(1.6, 0.8, 0.27), vec3(1.5, 1.05, 0.52), run.z);
    vec3 daylit = ambientSky * 0.1;
    surface.emission = (surface.emission + (bulb * lit * (1.0 - 0.45 * blind) + daylit) * glass) * room;
}
