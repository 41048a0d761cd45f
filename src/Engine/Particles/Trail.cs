namespace MoltriZevrin.Engine.Particles;

/// <summary>A strip that its object leaves behind as it moves, thinning and fading with age.</summary>
public sealed class Trail : EffectRenderer
{
    private const float ShortestStep = 0.05f;

    private readonly List<Mark> marks = [];

    /// <summary>How long each stretch lasts, in seconds.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>While this is off the object moves without leaving anything, and the trail does not bridge the gap.</summary>
    public bool Emitting
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            if (IsRunning)
                MarkEnd(begins: value);
        }
    } = true;

    /// <summary>In metres, at the object.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Fades on through pauses and slow motion.</summary>
    public bool UsesRealTime { get; set; }

    public override Bounds Bounds
    {
        get
        {
            Bounds bounds = new(Transform.Position, Vector3.Zero);
            foreach (Mark mark in marks)
                bounds = bounds.Including(mark.Position);

            return bounds.Grown(Width);
        }
    }

    // After whatever moves the object late in the frame.
    protected override int CallOrder => 2000;

    private protected override bool IsEmpty => marks.Count < 2;

    private float Now => UsesRealTime ? Clock.RealTime : Clock.Time;

    public void Clear() => marks.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        // The newest of the faded marks stays, for the strip to taper toward.
        int faded = 0;
        while (faded < marks.Count && Now - marks[faded].Time >= Lifetime)
            faded++;

        marks.RemoveRange(0, faded == marks.Count ? faded : Math.Max(faded - 1, 0));
        if (Emitting && (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Transform.Position) >= ShortestStep))
            marks.Add(new Mark(Transform.Position, Now, Shows: true));
    }

    private protected override void Fill(CardMesh mesh, Camera camera)
    {
        int last = marks.Count - 1;
        for (int i = 0; i <= last; i++)
        {
            float age = Scalar.Clamp01((Now - marks[i].Time) / Lifetime);
            float strength = marks[i].Shows ? 1 - age : 0;
            Vector3 tangent = marks[Math.Min(i + 1, last)].Position - marks[Math.Max(i - 1, 0)].Position;
            mesh.AddStripPoint(camera, marks[i].Position, tangent, Width * strength, Color with { A = Color.A * strength }, age);
        }
    }

    // An unseen mark at each end of a gap hides the stretch between them.
    private void MarkEnd(bool begins)
    {
        if (begins)
            marks.Add(new Mark(Transform.Position, Now, Shows: false));
        else if (marks.Count > 0)
            marks.Add(marks[^1] with { Shows = false });
    }

    private readonly record struct Mark(Vector3 Position, float Time, bool Shows);
}
