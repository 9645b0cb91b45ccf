#include "Hash.glsl"

const float PaneHeight = 4.0;
const float RoomDepth = 6.0;
const float RoomFloor = -0.7;
const float RoomCeiling = 4.7;
const float HighestShopWindow = 6.5;

vec3 brightGoods(vec3 luck) { return 0.12 + luck * luck * vec3(1.3, 0.95, 0.8); }

// Follows the line of sight through the glass to the floor, ceiling or back wall of a room that is not there.
vec3 roomBehind(vec3 position, vec3 normal, vec3 ray, float height, vec3 luck)
{
    vec2 alongWall = vec2(normal.z, -normal.x);
    float toBack = RoomDepth / max(-dot(ray, normal), 0.12);
    float toLevel = abs((ray.y > 0.0 ? RoomCeiling : RoomFloor) - height) / max(abs(ray.y), 0.001);
    float travel = min(toBack, toLevel);
    vec3 hit = vec3(dot(position.xz + ray.xz * travel, alongWall), height + ray.y * travel, travel / toBack);
    bool isShop = position.y < HighestShopWindow;

    if (toLevel < toBack)
    {
        float lamp = step(abs(fract(hit.x / 4.0) - 0.5), 0.16) * step(abs(hit.z - 0.45), 0.09);
        return ray.y > 0.0 ? vec3(0.75 - 0.3 * hit.z + lamp * 1.6) : vec3(0.62, 0.42, 0.28) * (1.0 - 0.4 * hit.z);
    }

    vec2 slot = isShop ? hit.xy * vec2(1.7, 1.0) : (hit.xy - vec2(0.0, RoomFloor)) * vec2(0.45, 0.26);
    vec3 item = hash3(floor(slot) + 7.0);
    vec2 within = fract(slot);
    vec3 wall = (0.55 + 0.35 * luck) * (0.62 + 0.08 * hit.y);
    float filled = step(abs(within.x - 0.5), 0.38) * step(within.y, 0.3 + 0.5 * item.z) * step(hit.y, 3.0) * step(isShop ? 0.15 : 0.55, fract(item.x * 9.0));
    vec3 back = mix(wall, brightGoods(item) * (isShop ? 0.9 : 0.35), filled);
    return isShop && within.y < 0.12 && hit.y < 3.2 ? vec3(0.25, 0.15, 0.09) : back;
}

void addWindows(inout Surface surface, vec2 place, float pattern)
{
    vec4 texel = texture(patterns, vec3(place, pattern), -0.5);
    float glass = texel.a;
    vec3 wall = surface.albedo * toLinear(texel.rgb) * 4.67;
    if (glass == 0.0)
    {
        surface.albedo = wall;
        return;
    }

    vec2 cell = floor(place);
    vec3 luck = hash3(cell + 0.5);
    float upstairs = step(HighestShopWindow, vPosition.y);
    float blind = saturate((fract(place.y) - 1.12 + luck.x * luck.x * 0.65) * 30.0) * step(pattern, PATTERN_WINDOWS) * upstairs;
    vec3 room = vec3(texel.g * 1.6);
#if QUALITY >= 4
    vec3 ray = vPosition.xyz - eye;
    float near = saturate(2.5 - length(ray) / 60.0);
    if (near > 0.0)
        room = mix(room, roomBehind(vPosition.xyz, surface.normal, normalize(ray), fract(place.y) * PaneHeight, luck), near * (1.0 - blind));
#endif

    vec3 tinted = pattern == PATTERN_PANE || pattern == PATTERN_CURTAINWALL ? surface.albedo * 0.55 : vec3(0.035, 0.06, 0.09);
    surface.albedo = mix(wall, mix(tinted * (0.45 + luck.y * 0.4), vec3(0.42, 0.38, 0.31), blind * 0.7) * texel.r * 2.0, glass);
    surface.gloss = mix(surface.gloss, 0.93, glass);
    surface.mirror = mix(surface.mirror, pattern == PATTERN_CURTAINWALL ? 0.3 : 0.09 + 0.11 * upstairs, glass);
    surface.normal = normalize(surface.normal + (luck - vec3(0.5, 0.1, 0.5)) * (0.07 * glass));

    // Neighbours share a flat or an office, so they light together, and the runs come on one by one at dusk.
    vec3 run = hash3(vec2(floor(cell.x / 3.0 + hash(cell.yy)), cell.y) + 17.5);
    float lit = step(run.x + 0.01, lamplight * 0.5) * (0.6 + 0.6 * luck.z);
    vec3 bulb = run.y > 0.82 ? vec3(0.8, 0.9, 1.0) : mix(vec3(1.6, 0.8, 0.27), vec3(1.5, 1.05, 0.52), run.z);
    vec3 daylit = ambientSky * mix(vec3(0.5, 0.38, 0.25), vec3(0.1), upstairs);
    surface.emission = (surface.emission + (bulb * lit * (1.0 - 0.45 * blind) + daylit) * glass) * room;
}
