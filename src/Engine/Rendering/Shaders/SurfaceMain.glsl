// Comes after every surface shader: instancing, skinning, and the colour, outline and shadow passes.
#include "Lighting.glsl"

#ifdef VERTEX_STAGE
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec3 passedPosition;
VARYING vec3 passedLocalPosition;
VARYING vec3 passedNormal;
VARYING vec2 passedUv;
VARYING vec2 passedUv2;
centroid VARYING vec4 passedColor;
VARYING vec4 passedCustom;
flat VARYING vec4 passedInstance;

uniform float _OutlineWidth;
uniform vec4 _OutlineColor = vec4(0.0, 0.0, 0.0, 1.0);

#ifdef VERTEX_STAGE

// The locations are listed in GlMesh.cs.
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec2 inUv2;
layout(location = 4) in vec4 inColor;
layout(location = 5) in vec4 inCustom;
layout(location = 6) in vec4 inBones;
layout(location = 7) in vec4 inBoneWeights;
layout(location = 8) in mat3x4 inPlacement;
layout(location = 11) in vec4 inInstance;

#ifdef BLEND_SHAPES
layout(location = 12) in mat4x3 inShapeOffsets;
uniform vec4 shapeWeights;
#endif

#ifdef SKINNED
layout(std140) uniform Skeleton { mat3x4 bones[128]; };

mat3x4 placementRows()
{
    ivec4 bone = ivec4(inBones);
    vec4 weight = inBoneWeights;
    if (bonesPerVertex < 3.0)
    {
        vec2 high = max(weight.xz, weight.yw);
        vec2 low = min(weight.xz, weight.yw);
        weight *= step(max(min(high.x, high.y), max(low.x, low.y)), weight);
    }

    weight /= max(dot(weight, vec4(1.0)), 1e-5);
    return bones[bone.x] * weight.x + bones[bone.y] * weight.y + bones[bone.z] * weight.z + bones[bone.w] * weight.w;
}
#else
mat3x4 placementRows() { return inPlacement; }
#endif

// Stays square to the surface under uneven and negative scales.
vec3 worldNormal(mat3 m, vec3 normal)
{
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    vec3 turned = cofactors * normal * (dot(cofactors[0], m[0]) < 0.0 ? -1.0 : 1.0);
    return turned * inversesqrt(max(dot(turned, turned), 1e-30));
}

void main()
{
    vec4 color = vec4(toLinear(inColor.rgb), inColor.a);
    Vertex v = Vertex(inPosition, inNormal, inUv, inUv2, color, inCustom, inInstance, mat4(transpose(placementRows())), gl_VertexID,
        inBones, inBoneWeights);
#ifdef BLEND_SHAPES
    v.position += inShapeOffsets * shapeWeights;
#endif
#ifdef MOVES_VERTICES
    vertex(v);
#endif

    passedNormal = worldNormal(mat3(v.model), v.normal);
    passedPosition = (v.model * vec4(v.position, 1.0)).xyz;
#ifdef OUTLINE_PASS
    passedPosition += passedNormal * _OutlineWidth;
#endif
    passedLocalPosition = v.position;
    passedUv = v.uv;
    passedUv2 = v.uv2;
    passedColor = v.color;
    passedCustom = v.custom;
    passedInstance = v.instance;
    gl_Position = viewProjection * vec4(passedPosition, 1.0);
}

#else

#ifndef SHADOW_PASS
out vec4 outColor;
#endif

// Colour leaves with its alpha multiplied in. Fog covers a solid surface, but only dims a glow or a stain.
vec4 blended(vec3 color, float alpha, Fragment f)
{
#ifdef NO_FOG
    float cover = 0.0;
#else
    float cover = fogCover(f.position);
#endif
#if defined(BLEND_ADDITIVE)
    return vec4(color * alpha * (1.0 - cover), 0.0);
#elif defined(BLEND_MULTIPLY)
    return vec4(mix(vec3(1.0), color, alpha * (1.0 - cover)), 1.0);
#elif defined(BLEND_ALPHA)
    return vec4(mix(color, fogColor(-f.toCamera), cover) * alpha, alpha);
#else
    return vec4(mix(color, fogColor(-f.toCamera), cover), 1.0);
#endif
}

void main()
{
    vec3 normal = normalize(passedNormal);
#ifdef BACK_FACES
    normal = gl_FrontFacing ? normal : -normal;
#endif
    vec3 toCamera = mix(normalize(cameraPosition - passedPosition), -cameraForward, orthographic);
    Fragment f = Fragment(
        passedPosition, normal, toCamera, passedUv, passedUv2, passedColor, passedCustom, passedInstance, passedLocalPosition,
        gl_FragCoord.xy);
    Surface s = Surface(f.color.rgb, f.color.a, normal, vec3(0.0), vec3(0.0), 0.0, 0.0, 1.0);
    surface(f, s);

#if defined(SHADOW_PASS)
    // Only what surface() clips matters here.
#elif defined(OUTLINE_PASS)
    outColor = blended(_OutlineColor.rgb, _OutlineColor.a, f);
#elif defined(UNLIT)
    outColor = blended(max(s.albedo + s.emission, 0.0), saturate(s.alpha), f);
#else
    outColor = blended(max(shade(f, s), 0.0), saturate(s.alpha), f);
#endif
}

#endif
