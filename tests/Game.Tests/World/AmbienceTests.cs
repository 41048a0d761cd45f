using MoltriZevrin.Content.City;

namespace MoltriZevrin.Game.Tests.World;

/// <summary>The city's sound beds as they come out of the mix, and the hero's own sounds, with him in a city of nine blocks.</summary>
public sealed class AmbienceTests : ServicesTest
{
    private const float ListenSeconds = 0.5f;

    public AmbienceTests()
        : base(NineBlocks)
    {
        VariablePass.Current._freeMode = true;
        SceneLoader.Load(1);
        Assert.True(Host.RunUntil(() => StoryProgress.Instance is { active: true } && CutsceneManager.Instance is { _fade: false }, 120));
        Host.Step(5);
    }

    [Fact]
    public void AFastDiveRoarsLouderAndHigherThanTheStartOfTheFall()
    {
        var mix = new Mixer();
        SoundSystem.Connect(mix);
        Ambience ambience = SceneGraph.Require<Ambience>();

        // Only the wind is left to hear.
        foreach (SoundSource source in SceneGraph.FindAll<SoundSource>())
            source.Enabled = source == ambience._windAmbience;

        // He stands on the tallest roof, then drops from high above the street until he falls as fast as a long dive.
        ZevrinController hero = SceneGraph.Require<ZevrinController>();
        Bounds roof = new CityPlan(1).Blocks.SelectMany(block => block.Buildings).MaxBy(building => building.RoofHeight)!.Top;
        hero.SetPositionForced(roof.Center.SetY(roof.Max.Y + 0.5f));
        bool Standing() => Zevrin.Current.isGrounded && hero.characterController.Velocity.Length() < 0.5f;
        Assert.True(Host.RunUntil(Standing, 10), "He never stood still.");
        Host.Run(1.5f);
        (float standing, float standingCrossings) = Listen(mix);

        hero.SetPositionForced(MiddleOfNineBlocks + new Vector3(0, 420, 0));
        Assert.True(Host.RunUntil(() => hero.characterController.Velocity.Length() > 35, 10), "He never reached diving speed.");
        Host.Run(0.5f);
        (float diving, float divingCrossings) = Listen(mix);

        Assert.True(diving > 1.3f * standing, $"The wind went from {standing:0.0000} on the roof to {diving:0.0000} in the dive.");
        Assert.True(divingCrossings > 1.4f * standingCrossings,
            $"The wind's crossings went from {standingCrossings:0.0000} to {divingCrossings:0.0000}.");
    }

    [Fact]
    public void OneWhooshEventOfTheHeroPlaysOneWhoosh()
    {
        // His cutscene listener hears his clip events beside his controller.
        ZevrinController hero = SceneGraph.Require<ZevrinController>();
        Assert.NotNull(hero.Owner.Get<CutsceneAnimation>());
        int Whooshing() => SceneGraph.FindAll<RandomAudioClip>()
            .Count(set => set.Owner.Name.StartsWith("Woosh", StringComparison.Ordinal) && set.Owner.Require<SoundSource>().IsPlaying);
        Assert.Equal(0, Whooshing());

        var swish = new Clip("Swish", 0.5f) { Events = [new ClipEvent(0.1f, nameof(ZevrinController.GenericWoosh), 0)] };
        hero.Owner.Add(new ClipPlayer { Clips = [swish] }).Play(swish.Name);
        Host.Run(0.2f);
        Assert.Equal(1, Whooshing());
    }

    /// <summary>The loudness of the next half second of the mix, and how often its left channel crosses zero.</summary>
    private (float Level, float Crossings) Listen(Mixer mix)
    {
        var samples = new Vector2[(int)(ListenSeconds * Mixer.SampleRate)];
        mix.Render(samples);
        double squares = 0;
        int crossings = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            squares += samples[i].X * samples[i].X;
            if (i > 0 && MathF.Sign(samples[i].X) != MathF.Sign(samples[i - 1].X))
                crossings++;
        }

        return ((float)Math.Sqrt(squares / samples.Length), (float)crossings / samples.Length);
    }
}
