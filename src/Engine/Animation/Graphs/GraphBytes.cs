/*
 * Flattens a graph into one run of bytes: a signature, a table of its clips, then the name, layers
 * and default parameters. States and blends name a clip by its index in that table, so a clip
 * shared by several states is stored once. Lists carry their length in front, and values that vary
 * in type carry a Kind byte. Reader takes everything back in the same order, with no field names
 * or offsets to guide it, so both sides must change together.
 */
using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Animation;

/// <summary>Stores a graph with its clips as bytes, for a bundle.</summary>
public static partial class GraphBytes
{
    /// <summary>
    /// Read returns null when the first four bytes differ from this, so a new value makes it refuse
    /// everything stored before.
    /// </summary>
    private const int Signature = 0x31_47_5A_4D;

    /// <summary>
    /// The numbers are part of the stored format, for motions and event arguments alike; add new
    /// members at the end to keep existing bytes readable.
    /// </summary>
    private enum Kind : byte
    {
        Nothing,
        Clip,
        Blend,
        Int,
        Float,
        Bool,
        Text,
    }

    public static byte[] ToBytes(this AnimationGraph graph)
    {
        using var stream = new MemoryStream();
        // The clips are listed once into an array, which fixes their order, and with it their
        // indices, for the whole run.
        using var writer = new Writer(stream, [.. graph.Clips]);
        writer.Graph(graph);
        // BinaryWriter passes its bytes straight on to the stream, so nothing has to be flushed
        // before this copy.
        return stream.ToArray();
    }

    private sealed class Writer(Stream stream, Clip[] clips) : BinaryWriter(stream)
    {
        public void Graph(AnimationGraph graph)
        {
            Write(Signature);
            // Clips go before layers because the reader resolves a clip's index as soon as it
            // meets one.
            Each(clips, Clip);
            Write(graph.Name);
            Each(graph.Layers, Layer);
            Each(graph.Defaults, entry =>
            {
                Write(entry.Parameter);
                Write(entry.Value);
            });
        }

        private void Clip(Clip clip)
        {
            Write(clip.Name);
            Write(clip.Length);
            Each(clip.Tracks, Track);
            Write(clip.Loops);
            Each(clip.Events, Event);
            Keys(clip.Travel);
            Keys(clip.Turn);
        }

        private void Track(Track track)
        {
            Write(track.Target);
            Keys(track.Position);
            Keys(track.Rotation);
            Keys(track.Scale);
        }

        private void Event(ClipEvent call)
        {
            Write(call.Time);
            Write(call.Receiver);
            // The type must match exactly, as nothing is converted: a long, for one, is refused.
            switch (call.Argument)
            {
                case null:
                    Mark(Kind.Nothing);
                    break;
                case int number:
                    Mark(Kind.Int).Write(number);
                    break;
                case float number:
                    Mark(Kind.Float).Write(number);
                    break;
                case bool flag:
                    Mark(Kind.Bool).Write(flag);
                    break;
                case string text:
                    Mark(Kind.Text).Write(text);
                    break;
                // An event built from an Action ends here too, so a graph with such a clip cannot
                // be stored.
                default:
                    throw new NotSupportedException($"The argument of the event \"{call.Receiver}\" cannot be stored.");
            }
        }

        private void Layer(GraphLayer layer)
        {
            Write(layer.Name);
            Each(layer.States, State);
            Write(layer.Weight);
            Write(layer.Additive);
        }

        private void State(GraphState state)
        {
            Write(state.Name);
            Motion(state.Motion);
            Write(state.Tag);
            Write(state.Speed);
            // A missing name is written as an empty string, which OptionalName turns back into
            // null.
            Write(state.SpeedParameter ?? "");
            Write(state.TimeParameter ?? "");
            Write(state.Mirrored);
            Write(state.MirrorParameter ?? "");
            Write(state.Ease);
            Each(state.Transitions, Transition);
        }

        private void Transition(Transition transition)
        {
            Write(transition.To);
            Write(transition.Fade);
            Write(transition.After);
            Each(transition.Conditions, condition =>
            {
                Write(condition.Parameter);
                Write((byte)condition.Kind);
                Write(condition.Value);
            });
        }

        private void Motion(Motion? motion)
        {
            switch (motion)
            {
                case Clip clip:
                    // The index is always found, because the table was gathered from this same
                    // graph and takes in the clips inside blends.
                    Mark(Kind.Clip).Write(Array.IndexOf(clips, clip));
                    break;
                case Blend blend:
                    Mark(Kind.Blend).Write(blend.Parameter);
                    Each(blend.Stops, stop =>
                    {
                        Write(stop.At);
                        // Each stop writes its own Kind, so blends may nest to further dimensions.
                        Motion(stop.Motion);
                    });
                    break;
                default:
                    Mark(Kind.Nothing);
                    break;
            }
        }

        private void Keys<T>(Keys<T>? keys)
            where T : unmanaged
        {
            // One count serves both arrays, whose lengths Keys holds equal. Three Vector3 keys
            // take 4 bytes of count, 12 of times and 36 of values.
            Write(keys?.Times.Length ?? 0);
            if (keys is null)
                return;

            Write(MemoryMarshal.AsBytes(keys.Times.AsSpan()));
            Write(MemoryMarshal.AsBytes(keys.Values.AsSpan()));
        }

        private void Each<T>(T[] items, Action<T> write)
        {
            Write(items.Length);
            foreach (var item in items)
                write(item);
        }

        /// <summary>
        /// Returns the writer so that the value can follow its Kind byte in one expression.
        /// </summary>
        private Writer Mark(Kind kind)
        {
            Write((byte)kind);
            return this;
        }
    }
}
