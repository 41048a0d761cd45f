using MoltriZevrin.Content.Sounds;

namespace MoltriZevrin.Content.Hero;

/// <summary>The hero's lines: a pale thread that corkscrews out and snaps taut.</summary>
public static class WebLook
{
    private static readonly Material Thread = EffectMaterials.Line(Color.Hex(0xfff6dc));

    // It thickens toward its far end, which would otherwise thin to nothing in the distance.
    private static readonly Curve Taper = Curve.Linear((0, 1), (1, 4));

    private static readonly Template<Ribbon> Line = new("Web Line", root =>
    {
        root.AddSound(volume: 0.7f);
        return root.Add(new Ribbon { Material = Thread, Width = 0.035f, Taper = Taper });
    });

    public static WebLine AddTo(SceneObject owner)
    {
        owner.AddLoop(HeroSounds.WebTension, 0);
        return owner.Add(new WebLine
        {
            _template = Line,
            _offset = new Vector3(0, -0.07f, 0),
            _zapSound = HeroSounds.WebShots,
            _webTightOverTime = Curve.Eased((0.1f, 0), (0.45f, 0.6f), (0.85f, 0)),
            _property = new WebLineProperties
            {
                _type = WebLineProperties.WebType.Spiral,
                _curves = [Curve.Smooth((0, 0), (0.25f, 1), (1, 0)), Curve.Smooth((0, 1), (0.08f, 0.6f), (0.2f, 0.02f), (0.28f, 0))],
                _floats = [0.3f, 0.3f],
                _speed = 0.9f,
            },
        });
    }
}
