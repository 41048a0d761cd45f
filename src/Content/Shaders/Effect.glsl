// Particles, lines and glows: vertex colour times tint times texture. Matter such as smoke dims with the daylight; light does not.
#define UNLIT

uniform vec4 _TintColor = vec4(1.0);
uniform float _Intensity = 1.0;

void surface(Fragment f, inout Surface s)
{
    vec4 color = f.color * _TintColor * mainTexture(f.uv);
    s.albedo = color.rgb * _Intensity;
    s.alpha = color.a;
#ifdef CATCHES_LIGHT
    s.albedo *= skyLight + sunColor * 0.6 + 0.03;
#endif
}
