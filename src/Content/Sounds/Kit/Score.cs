namespace MoltriZevrin.Content.Sounds;

/// <summary>A piece of music in four-four time, written on a grid of sixteenth notes and played as it is written.</summary>
public sealed partial class Score
{
    private const int StepsPerBar = 16;

    private readonly double _stepSeconds;
    private readonly int _bars;
    private readonly Dictionary<(Delegate Sound, double Pitch, int Steps), Wave> _played = [];
    private int _notesPlayed;

    public Score(double beatsPerMinute, int bars)
    {
        _stepSeconds = 60 / beatsPerMinute / 4;
        _bars = bars;
        var seconds = Seconds + RingOut;
        _steady = [Synth.Silence(seconds), Synth.Silence(seconds)];
        _pumped = [Synth.Silence(seconds), Synth.Silence(seconds)];
        _reverbSend = Synth.Silence(seconds);
        _echoSend = Synth.Silence(seconds);
    }

    /// <summary>How late every second sixteenth falls, as a fraction of one: 0.2 is a lazy shuffle.</summary>
    public double Shuffle { get; init; }

    private double Seconds => _bars * StepsPerBar * _stepSeconds;

    /// <summary>Plays a tune such as <c>"D5:6 F5:2 -:8 | A5:16"</c>: notes or rests with their lengths in sixteenths.</summary>
    public Score Melody(Instrument instrument, int bar, string tune, int octave = 0)
    {
        foreach (var written in tune.Split('|', StringSplitOptions.TrimEntries))
        {
            var step = 0;
            foreach (var note in written.Split(' ').Select(word => word.Split(':')))
            {
                var length = int.Parse(note[1]);
                if (note[0] != "-")
                    Play(instrument, bar * StepsPerBar + step, length, Notes.Pitch(note[0]) * Math.Pow(2, octave), force: 1);

                step += length;
            }

            if (step != StepsPerBar)
                throw new FormatException($"The bar \"{written}\" is {step} sixteenths long.");

            bar++;
        }

        return this;
    }

    /// <summary>Plays a figure over chords, one a bar, each written as its bass note and then its upper notes.</summary>
    /// <remarks>
    /// The figure has a mark for each sixteenth: <c>b</c> the bass note, <c>B</c> its octave, <c>f</c> its fifth, <c>x</c> the whole
    /// chord, <c>1</c> to <c>8</c> one of its notes (counting on into the next octave), <c>-</c> to hold and <c>.</c> to rest.
    /// </remarks>
    public Score Accompany(Instrument instrument, int bar, string[] chords, string figure)
    {
        for (var step = 0; step < chords.Length * StepsPerBar; step++)
        {
            var length = 1 + figure.Skip(step % figure.Length + 1).TakeWhile(mark => mark == '-').Count();
            foreach (var pitch in Pick(Notes.Pitches(chords[step / StepsPerBar]), figure[step % figure.Length]))
                Play(instrument, bar * StepsPerBar + step, length, pitch, force: step % 2 == 0 ? 1 : 0.8);
        }

        return this;
    }

    /// <summary>Repeats a drum pattern over a run of bars: <c>x</c> is a hit, <c>o</c> a soft one and <c>.</c> a rest.</summary>
    public Score Beat(Instrument drum, Range barRange, string pattern)
    {
        var (first, count) = barRange.GetOffsetAndLength(_bars);
        for (var step = 0; step < count * StepsPerBar; step++)
        {
            if (pattern[step % pattern.Length] is not '.' and var mark)
                Play(drum, first * StepsPerBar + step, length: 1, pitch: 0, force: mark == 'x' ? 1 : 0.45);
        }

        return this;
    }

    /// <summary>Holds an unpitched sound, such as a cymbal or a rise, from a bar's first beat.</summary>
    public Score Cue(Instrument instrument, int bar, int barsLong = 1)
    {
        Play(instrument, bar * StepsPerBar, barsLong * StepsPerBar, pitch: 0, force: 1);
        return this;
    }

    private static double[] Pick(double[] chord, char mark)
    {
        var upper = chord[1..];
        return mark switch
        {
            '.' or '-' => [],
            'b' => [chord[0]],
            'B' => [chord[0] * 2],
            'f' => [chord[0] * 1.5],
            'x' => upper,
            >= '1' and <= '8' => [upper[(mark - '1') % upper.Length] * (1 << ((mark - '1') / upper.Length))],
            _ => throw new FormatException($"'{mark}' means nothing in a figure."),
        };
    }

    private void Play(Instrument instrument, int step, int length, double pitch, double force)
    {
        var key = (instrument.Sound, pitch, length);
        if (!_played.TryGetValue(key, out var note))
            _played[key] = note = instrument.Sound(pitch, length * _stepSeconds).Normalised();

        var side = _notesPlayed++ % 2 == 0 ? 1 : -1;
        var start = (step + step % 2 * Shuffle) * _stepSeconds;
        Place(note, instrument, start, instrument.Level * force, instrument.Pan + side * instrument.Width);
    }
}
