// A traversal ring and its logo: glowing in their main colour, brighter toward the edges where the rim colour takes over.
#define UNLIT

uniform vec4 _MainColor = vec4(1.0, 0.449, 0.0, 1.0);
uniform vec4 _RimColor = vec4(1.0, 0.776, 0.0, 1.0);

void surface(Fragment f, inout Surface s)
{
    float facing = abs(dot(f.normal, normalize(f.toCamera)));
    float rim = pow(1.0 - facing, 2.0);
    s.albedo = mix(_MainColor.rgb, _RimColor.rgb * 1.6, rim) * 1.4;
    s.alpha = 1.0;
}
