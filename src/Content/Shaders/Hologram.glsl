// A suit drawn in light: the brightness of its picture in one colour, brighter toward its outline, with bands that climb it.
#define UNLIT
#define NO_FOG

uniform vec4 _TintColor = vec4(1.0);

void surface(Fragment f, inout Surface s)
{
    float shade = dot(mainTexture(f.uv).rgb, vec3(0.2126, 0.7152, 0.0722));
    float edge = 1.0 - abs(dot(f.normal, normalize(f.toCamera)));
    float band = 0.7 + 0.3 * step(0.45, fract(f.position.y * 24.0 - realTime * 0.6));
    s.albedo = _TintColor.rgb * (0.3 + 0.8 * sqrt(shade) + 1.4 * edge * edge) * band;
    s.alpha = _TintColor.a * (0.6 + 0.4 * edge);
}
