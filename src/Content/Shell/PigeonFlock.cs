namespace MoltriZevrin.Content.Shell;

/// <summary>Pigeons on a ledge that bob and peck, then take off one after another as the whoosh goes by.</summary>
public sealed class PigeonFlock : Component
{
    private const float FlapsPerSecond = 7;
    private const float Climb = 260, Lift = 90;

    public required Sprite[] Frames;
    public required Bird[] Birds;

    private float _time;

    protected override void OnEnable() => _time = 0;

    protected override void OnFrame()
    {
        _time += Clock.Delta;
        foreach (Bird bird in Birds)
        {
            float flying = _time - bird.TakeOff;
            if (flying < 0)
            {
                // Perched: a peck now and then.
                bool pecking = MathF.Sin((_time + bird.TakeOff) * 5.3f) > 0.8f;
                bird.Image.Sprite = Frames[0];
                bird.Image.Rect.Angle = pecking ? -14 : 0;
                bird.Image.Rect.Position = bird.Perch;
                continue;
            }

            int flap = (int)(flying * FlapsPerSecond * 2) % 2;
            bird.Image.Sprite = Frames[1 + flap];
            bird.Image.Rect.Angle = 12;
            bird.Image.Rect.Position = bird.Perch + new Vector2(bird.Drift * flying, Climb * flying + Lift * flying * flying);
            bird.Image.Transform.LocalScale = new Vector3(1 + flying * 0.25f);
        }
    }

    /// <param name="Drift">Sideways speed in the air, in canvas units a second.</param>
    public sealed record Bird(UIImage Image, Vector2 Perch, float TakeOff, float Drift);
}
