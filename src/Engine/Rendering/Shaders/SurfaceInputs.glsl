// Comes before every surface shader: what vertex() and surface() are given, and what they may change.
#include "Common.glsl"
#include "Fog.glsl"
#include "Shadows.glsl"

struct Vertex
{
    vec3 position; // In the mesh's own space, before skinning.
    vec3 normal;
    vec2 uv;
    vec2 uv2;
    vec4 color; // Linear.
    vec4 custom; // From Mesh.Custom, and on to Fragment.custom.
    vec4 instance; // The value named by #pragma instanced.
    mat4 model; // From the mesh to the world. Make it mat4(1.0) to give a position in the world.
    int index;
    vec4 bones; // The four bones of Mesh.Skin, for a shader that poses the mesh itself.
    vec4 boneWeights;
};

struct Fragment
{
    vec3 position; // In the world.
    vec3 normal; // In the world, of unit length, on the side that is seen.
    vec3 toCamera;
    vec2 uv;
    vec2 uv2;
    vec4 color;
    vec4 custom;
    vec4 instance;
    vec3 localPosition; // In the mesh's own space.
    vec2 pixel;
};

struct Surface
{
    vec3 albedo; // Starts as the vertex colour.
    float alpha;
    vec3 normal;
    vec3 emission;
    vec3 rim;
    float smoothness;
    float metallic;
    float occlusion; // Scales the ambient light.
};

uniform sampler2D _MainTex;
uniform vec2 _MainTexTiling = vec2(1.0);
uniform vec2 _MainTexOffset;

// The material's main texture, tiled and offset, in linear light; white and free of cost when it has none.
vec4 mainTexture(vec2 uv)
{
#ifdef MAIN_TEXTURE
    return colorAt(_MainTex, uv * _MainTexTiling + _MainTexOffset);
#else
    return vec4(1.0);
#endif
}
