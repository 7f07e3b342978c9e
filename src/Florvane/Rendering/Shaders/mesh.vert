layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 coordinates;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec4 rig; // two bones, the second's weight, and glow
layout(location = 5) in vec3 hullNormal;
layout(location = 6) in mat3x4 placement;
layout(location = 9) in vec4 normalScale;
layout(location = 10) in vec4 tint;
layout(location = 11) in vec4 emission;
layout(location = 12) in vec4 uvOffset;

uniform mat3x4 bones[MAX_BONES];

out vec4 colour;
out vec4 added; // emission, and the height of the sky behind
out vec4 terms; // fog, then by style: sunlight, rim or shadow, and glow; or the water's place and shore
out vec2 uv;

const vec3 OUTLINE_TONE = vec3(0.32, 0.24, 0.40);
const float BEND_RADIUS = 1.5;

vec3 sway(vec3 world, float freedom) {
    float gust = sin(time * 1.7 + world.x * 0.45 + world.z * 0.3) + 0.4 * sin(time * 3.9 + world.z * 1.7 - world.x);
    vec2 away = world.xz - bendPoint.xz;
    float gap = length(away) + 0.001, pressed = 1.0 - smoothstep(0.3, BEND_RADIUS, gap);
    vec2 lean = vec2(0.08, 0.04) * gust + away / gap * pressed * 0.45;
    return world + vec3(lean.x, -0.5 * pressed * clamp(world.y, 0.0, 1.0), lean.y) * freedom;
}

void main() {
    vec3 local = position;
#ifdef OUTLINE
    vec3 facing = hullNormal;
#else
    vec3 facing = normal;
#endif
#ifdef SKINNED
    mat3x4 skin = bones[int(rig.x * 255.5)] * (1.0 - rig.z) + bones[int(rig.y * 255.5)] * rig.z;
    local = vec4(local, 1.0) * skin;
    facing = vec4(facing, 0.0) * skin;
#endif
    vec3 world = vec4(local, 1.0) * placement;
    facing = vec4(facing * normalScale.xyz, 0.0) * placement;
    facing *= inversesqrt(dot(facing, facing) + 1e-20);

    colour = paint * tint;
    added.rgb = emission.rgb;
    terms = vec4(0.0, 0.0, 0.0, rig.w);
    uv = coordinates + uvOffset.xy;

#if defined(GRASS)
    world = sway(world, coordinates.y);
    uv = coordinates;
#elif defined(OUTLINE)
    world += facing * normalScale.w;
    colour.rgb = mix(colour.rgb * OUTLINE_TONE * light, emission.rgb, emission.a);
#elif defined(SHADOW)
    // What is under the ground casts nothing, and what flies high casts less.
    terms.y = world.y;
    world = vec3(world.x - shadowSlant.x * world.y, 0.0, world.z - shadowSlant.y * world.y);
#endif

    gl_Position = toClip * vec4(world, 1.0);
    vec3 toEye = normalize(eye - world);
    terms.x = fogReach(gl_Position.w);
    added.a = skyHeight(-toEye.y);

#if defined(WATER)
    terms.yzw = vec3(world.xz, coordinates.x);
    added.a = gl_Position.w;
#elif defined(TOON)
#ifdef TWOSIDED
    if (dot(facing, toEye) < 0.0) facing = -facing;
#endif
    terms.y = dot(facing, sun);
    terms.z = (1.0 - dot(facing, toEye)) * (1.0 - 0.6 * facing.y * facing.y);
#endif
#if defined(GROUND) && !defined(WATER)
    terms.z = world.y;
#endif
}
