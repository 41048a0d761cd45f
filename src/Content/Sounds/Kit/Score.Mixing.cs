/*
 * Gathers a score's notes into shared buffers and mixes them down to stereo. Place adds each note
 * to the steady or the pumped pair and, if the instrument asks for it, to the mono reverb and echo
 * sends. MixDown then builds each side from those buffers, so it hears only the notes placed
 * before it runs.
 */
namespace MoltriZevrin.Content.Sounds;

public sealed partial class Score
{
    /// <summary>Room for the last notes to ring after the final bar.</summary>
    private const double RingOut = 4;

    private const double HallSeconds = 2.2;
    private const double PumpDepth = 0.55;
    private const double EchoSteps = 3;
    private const double EchoFeedback = 0.3;
    private const double CutFade = 0.01;

    private readonly Wave[] _steady;
    private readonly Wave[] _pumped;
    private readonly Wave _reverbSend;
    private readonly Wave _echoSend;

    /// <summary>The left and right channels, exactly as long as the bars. A loop's last notes ring on over its first.</summary>
    internal Wave[] MixDown(bool loops) => [.. _steady.Select((_, side) => Finish(MixSide(side), loops))];

    private void Place(Wave note, Instrument instrument, double seconds, double level, double pan)
    {
        var start = Wave.SamplesIn(seconds);
        var bus = instrument.Pumps ? _pumped : _steady;
        // The squares of the two gains add up to the same power wherever the note sits; pan must
        // stay within -1 to 1 for the roots to exist.
        bus[0].Add(note, start, level * Math.Sqrt(1 - pan));
        bus[1].Add(note, start, level * Math.Sqrt(1 + pan));
        if (instrument.Space > 0)
            _reverbSend.Add(note, start, level * instrument.Space);
        if (instrument.Echo > 0)
            _echoSend.Add(note, start, level * instrument.Echo);
    }

    private Wave MixSide(int side)
    {
        // The reverb is pumped along with its bus, so the hall ducks on the beat too.
        var mix = (_pumped[side] + Reverb.Tail(_reverbSend, HallSeconds, side)).Scaled(Pump);
        mix.Add(_steady[side], start: 0, gain: 1);

        // The repeats bounce from one ear to the other.
        var dulled = _echoSend.LowPass(3500);
        // Side 0 takes repeats 1 and 3 at gains 1 and 0.3; side 1 takes 2 and 4 at about 0.55 and
        // 0.16.
        for (var repeat = 1 + side; repeat <= 4; repeat += 2)
            mix.Add(dulled, Wave.SamplesIn(repeat * EchoSteps * _stepSeconds), Math.Pow(EchoFeedback, (repeat - 1) / 2.0));

        return mix.HighPass(28);
    }

    /// <summary>
    /// Gain drops from 1 to 0.45 in the first 3% of each beat and is back at 1 by 58% of it.
    /// </summary>
    private double Pump(double time)
    {
        const double Dip = 0.03, Recovery = 0.55;
        var inBeat = time / (4 * _stepSeconds) % 1;
        var down = Math.Min(inBeat / Dip, Math.Max(0, 1 - (inBeat - Dip) / Recovery));
        return 1 - PumpDepth * down * down;
    }

    private Wave Finish(Wave mix, bool loops) =>
        loops ? mix.Wrapped(Seconds) : mix.Resized(Wave.SamplesIn(Seconds)).Scaled(time => Math.Min(1, (Seconds - time) / CutFade));
}
