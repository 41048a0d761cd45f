// What the standard surfaces share: vertex colour times material colour times texture, cut out where the material says.

uniform vec4 _Color = vec4(1.0);
uniform float _Cutoff;

void applyBaseColor(Fragment f, inout Surface s)
{
    vec4 color = f.color * _Color * mainTexture(f.uv);
#ifdef CUTOUT
    clip(color.a - _Cutoff);
#endif
    s.albedo = color.rgb;
    s.alpha = color.a;
}
