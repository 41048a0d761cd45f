// The fog as it lies over the sky, with the hills across the bay standing in it.
#define UNLIT
#define NO_FOG

uniform sampler2D _MiscsMap;

void vertex(inout Vertex v)
{
    // The mesh is a ball one far plane across; blown up to nearly twice that, it lies behind everything else.
    v.position *= 1.94;
}

void surface(Fragment f, inout Surface s)
{
    vec3 direction = -f.toCamera;
    vec2 heading = normalize(direction.xz + 1e-5);
    vec4 land = textureLod(_MiscsMap, heading * 0.27, 0.0);
    float inland = smoothstep(-0.75, 0.1, heading.y);
    float range = (land.r * 0.085 + land.g * 0.018) * inland - 0.012;
    float foothills = (land.g * 0.04 + land.b * 0.008) * inland - 0.008;
    float hills = 0.5 * smoothstep(0.001, -0.001, direction.y - range) + 0.5 * smoothstep(0.001, -0.001, direction.y - foothills);

    float haze = 1.0 - smoothstep(0.0, 0.1 + 0.16 * _Miscs.y, direction.y);
    s.albedo = fogColor(direction) * mix(vec3(1.0), vec3(0.68, 0.7, 0.8), hills * smoothstep(-0.012, 0.035, direction.y));
    s.alpha = max(haze * haze, saturate(hills * 2.0)) * fogPresence();
}
