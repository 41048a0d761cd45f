// From linear light to the colours of the screen: occlusion, bloom, exposure, the filmic curve and grading.

uniform sampler2D _BloomMap;
uniform sampler2D _OcclusionMap;
uniform float _Amount;
uniform vec4 _Grading; // Exposure, contrast, desaturation, vignette.

// A slight toe, straight mid-tones so that colours come out as they were picked, and a long shoulder.
// The shoulder scales all channels alike, which keeps the hue, and only then burns toward white.
vec3 filmic(vec3 light)
{
    const float KNEE = 0.6;
    const float ROOM = 1.0 - KNEE;
    light *= 1.04 * (light + 0.012) / (light + 0.024);
    float peak = max(max(light.r, light.g), max(light.b, 1e-5));
    float over = max(peak - KNEE, 0.0);
    float rolled = min(peak, KNEE) + ROOM * over / (over + ROOM);
    float burn = 1.0 - 1.0 / (1.0 + 0.08 * (peak - rolled));
    return mix(light * rolled / peak, vec3(rolled), burn);
}

// From a corner between texels, the four samples weigh a whole tile of the occlusion's pattern evenly.
float openness(vec2 uv)
{
    vec2 size = vec2(textureSize(_OcclusionMap, 0));
    return meanAround(_OcclusionMap, round(uv * size) / size, 1.0).r;
}

vec4 image(vec2 uv)
{
    vec4 scene = texelFetch(_MainTex, ivec2(uv * pictureSize), 0);
    vec3 light = max(scene.rgb, 0.0);
    float alpha = 1.0;
#ifdef OCCLUSION
    light *= openness(uv);
#endif
#ifdef BLOOM
    light += texture(_BloomMap, uv).rgb * _Amount;
#endif
#ifdef KEEP_ALPHA
    // A glow over nothing has light but no alpha; it needs some to be seen at all.
    alpha = saturate(max(scene.a, max(light.r, max(light.g, light.b))));
    light /= max(alpha, 1e-4);
#endif

    vec2 offCentre = uv - 0.5;
    light *= _Grading.x * saturate(1.0 - _Grading.w * 2.0 * dot(offCentre, offCentre));
#ifdef FILMIC
    light = filmic(light);
#endif
    vec3 color = toDisplay(saturate(light));
    color = mix(color, vec3(luminance(color)), _Grading.z);
    color = (color - 0.5) * _Grading.y + 0.5;
#ifdef FILMIC
    color += (pixelNoise(uv * pictureSize) - 0.5) / 255.0;
#endif
    return vec4(color, alpha);
}
