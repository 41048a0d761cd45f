// The sea. With RIPPLES it has a second set of waves, surf along the wall and the city's lights in it.
#define UNLIT
#include "CityLight.glsl"

uniform vec4 _Color;

void surface(Fragment f, inout Surface s)
{
    vec2 at = f.position.xz;
    vec4 swell = texture(_MiscsMap, at / vec2(90.0, 60.0) + gameTime * vec2(0.006, 0.009));
    vec2 slope = (swell.gb - 0.5) * 0.3;
#ifdef RIPPLES
    vec4 ripple = texture(_MiscsMap, at.yx / vec2(13.0, 21.0) - gameTime * vec2(0.03, 0.017) + slope * 0.3);
    slope += (ripple.gb - 0.5) * 0.34;
#endif
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 mirrored = reflect(-f.toCamera, normal);
    float grazing = 1.0 - saturate(dot(f.toCamera, normal));
    float offshore = max(abs(at.x), abs(at.y)) - SHORELINE;
    vec3 sun = sunColor * sunVisibility(f.position, f.normal);
    vec3 daylight = skyLight + sun * saturate(toSun.y);

    vec3 body = _Color.rgb * mix(vec3(1.5, 2.0, 1.6), vec3(1.0), saturate(offshore / 40.0)) * daylight;
    float aligned = saturate(dot(mirrored, toSun));
    s.albedo = mix(body, mirroredSky(mirrored) * 0.85, 0.1 + 0.85 * grazing * grazing * grazing * grazing);
    s.albedo += sun * (pow(aligned, 420.0) * 3.0 + pow(aligned, 40.0) * 0.14);

#ifdef RIPPLES
    float surf = 1.0 - smoothstep(0.0, 2.5, offshore - 5.6 - 5.0 * ripple.g * swell.r - 0.7 * sin(gameTime * 1.1 + swell.g * 9.0));
    s.albedo = mix(s.albedo, daylight * 0.75, surf * smoothstep(0.3, 0.6, ripple.b + 0.25 * surf));

    // Each promenade lamp draws a streak toward whoever looks at the shore from the sea.
    float ahead = offshore / max(-(abs(at.x) > abs(at.y) ? mirrored.x * sign(at.x) : mirrored.z * sign(at.y)), 1e-3);
    vec3 ashore = f.position + mirrored * ahead;
    float along = abs(at.x) > abs(at.y) ? ashore.z : ashore.x;
    float streak = texture(_MiscsMap, vec2(along / 110.0, 0.3)).b;
    s.albedo += LAMP_COLOR * smoothstep(0.52, 0.8, streak) * saturate(1.0 - (ashore.y - ROAD_LEVEL) / 45.0)
        * step(abs(along), SHORELINE) * _depth_invert * 0.45;
#endif
}
