// Places an instance of a mesh and lights it. All lighting is done here, per vertex: the models are flat-coloured,
// and a machine without a graphics card has far fewer vertices to work through than pixels.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 traits;  // tint weight, glow, swing
layout(location = 4) in mat3x4 placement;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec3 effects; // dissolve, glow, swing

uniform mat4 worldToClip;

#ifdef DISSOLVING
flat out float dissolve;
#endif

#ifndef DEPTH_ONLY
uniform vec3 towardsSun;
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 floodlight;
uniform vec2 floodlitMin;
uniform vec2 floodlitMax;
uniform float bloomGain;

// With a solid material, what the alpha lacks of 1 is how much the pixel blooms.
out vec4 inSun;

#ifdef SHADOWED
uniform mat4 worldToShadow;
uniform float shadowTexelMetres;
out vec3 inShade;
out vec3 shadowPoint;
#endif

// Light is added up linearly. Bright colours roll off towards white instead of clipping.
vec3 shown(vec3 paint, vec3 light, float glow)
{
    vec3 value = paint * mix(sqrt(light), vec3(1.08), min(glow, 1.0));
    vec3 over = max(value - 0.88, 0.0);
    return value - over * over / (over + 0.2);
}
#endif

void main()
{
    vec3 world = vec4(position.xy, position.z + traits.z * effects.z, 1.0) * placement;
    gl_Position = worldToClip * vec4(world, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;

#ifdef DISSOLVING
    dissolve = effects.x;
#endif

#ifndef DEPTH_ONLY
    // Dividing by the squared scale keeps the normals of a stretched mesh upright.
    mat3 turn = mat3(placement);
    vec3 facing = normalize(normal / (turn[0] * turn[0] + turn[1] * turn[1] + turn[2] * turn[2] + 1e-12) * turn);
    vec3 paint = color.rgb * mix(vec3(1.0), tint.rgb, traits.x);
    float glow = traits.y + effects.y;

    // Walls darken towards their foot, which sets things on the ground even without shadows,
    // and differ a little by their direction, so that a corner in the shade still reads as one.
    float foot = (1.0 - abs(facing.y)) * (1.0 - smoothstep(0.0, 1.6, abs(world.y)));
    vec3 ambient = mix(groundLight, skyLight, 0.5 + 0.5 * facing.y) * (1.0 + 0.14 * (abs(facing.z) - abs(facing.x))) * (1.0 - 0.22 * foot);
    ambient += floodlight * (0.75 + 0.25 * facing.y) * (1.0 - smoothstep(0.0, 22.0, distance(world.xz, clamp(world.xz, floodlitMin, floodlitMax))));
    float sunlit = max(dot(facing, towardsSun), 0.0);

#ifdef TRANSPARENT
    float alpha = color.a * tint.a;
#else
    float alpha = 1.0 - bloomGain * clamp(0.5 * (glow - 0.75), 0.0, 1.0);
#endif
    inSun = vec4(shown(paint, ambient + sunLight * sunlit, glow), alpha);

#ifdef SHADOWED
    inShade = shown(paint, ambient, glow);

    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    shadowPoint = (worldToShadow * vec4(world + facing * shadowTexelMetres * (2.2 - 1.4 * sunlit), 1.0)).xyz;
#endif
#endif
}
