// A fine screen dither that dissolves a surface. Trading one level of detail for another, the outgoing and incoming meshes
// draw complementary halves of it, so the change dissolves instead of popping and no pixel is ever drawn twice or left empty;
// a figure or prop between the camera and the hero keeps only some of its pixels, so that he shows through.

// 0 draws everything. Fading out, t in (0, 1) keeps the pixels whose noise is at least t; fading in, t - 1 keeps the rest.
uniform float _Fade;

void ditherFade(vec2 pixel, float fade)
{
    float noise = pixelNoise(pixel);
    if (fade > 0.0)
        clip(noise - fade);
    else if (fade < 0.0)
        clip(1.0 + fade - noise - 1e-4);
}
