/*
 * Rebuilds a graph by reading fields in exactly the order in which Writer puts them down, so a
 * change to either side needs the same change in the other. The clips come first and go into a
 * table, which the states' motions then point into by index. Every list starts with its count. Bad
 * data is reported by throwing, at whatever depth it is found, and Read turns the exception into
 * null.
 */
using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Animation;

public static partial class GraphBytes
{
    /// <summary>
    /// The graph that <see cref="ToBytes"/> stored, or null when the bytes are anything else: also when a clip holds a value that
    /// is not finite or a rotation far from unit length, which would throw the figure's bones to infinity.
    /// </summary>
    public static AnimationGraph? Read(byte[] bytes)
    {
        using var reader = new Reader(new MemoryStream(bytes));
        try
        {
            // Bytes that end early raise EndOfStreamException, which is an IOException. The
            // constructors of Clip and Blend raise ArgumentException for a length of 0 or a blend
            // without stops, and a malformed string length raises FormatException.
            return reader.Graph();
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or ArgumentException or FormatException)
        {
            return null;
        }
    }

    private sealed class Reader(Stream stream) : BinaryReader(stream)
    {
        /// <summary>How far a stored rotation's length may be from 1; poses are stored normalised, give or take rounding.</summary>
        private const float RotationTolerance = 1e-3f;

        /// <summary>
        /// Must be filled before any layer is read, since Motion looks clips up here.
        /// </summary>
        private Clip[] _clips = [];

        public AnimationGraph Graph()
        {
            if (ReadInt32() != Signature)
                throw new InvalidDataException();

            _clips = Each(Clip);
            // Arguments are evaluated from left to right and the initializer after them, so the
            // order of the expressions here and in the methods below is the order of the bytes.
            return new(ReadString(), Each(Layer)) { Defaults = Each(() => (ReadString(), ReadSingle())) };
        }

        /// <summary>
        /// Clip itself refuses a length of 0 or less but would accept infinity, which Finite stops.
        /// </summary>
        private Clip Clip() => new(ReadString(), Finite(ReadSingle()), Each(Track))
        {
            Loops = ReadBoolean(),
            Events = Each(() => new ClipEvent(Finite(ReadSingle()), ReadString(), Argument())),
            Travel = Keys<Vector3>(),
            Turn = Keys<float>(),
        };

        private Track Track() => new(ReadString()) { Position = Keys<Vector3>(), Rotation = Rotations(), Scale = Keys<Vector3>() };

        private Keys<Quaternion>? Rotations()
        {
            Keys<Quaternion>? keys = Keys<Quaternion>();
            foreach (Quaternion rotation in keys?.Values ?? [])
            {
                // A length of 1.0005 passes and 1.002 does not. NaN would slip through this
                // comparison, but Block has already refused it.
                if (Math.Abs(rotation.Length() - 1) > RotationTolerance)
                    throw new InvalidDataException();
            }

            return keys;
        }

        private static float Finite(float value) => float.IsFinite(value) ? value : throw new InvalidDataException();

        private object? Argument() => (Kind)ReadByte() switch
        {
            Kind.Int => ReadInt32(),
            Kind.Float => ReadSingle(),
            Kind.Bool => ReadBoolean(),
            Kind.Text => ReadString(),
            _ => null,
        };

        private GraphLayer Layer() => new(ReadString(), Each(State)) { Weight = ReadSingle(), Additive = ReadBoolean() };

        /// <summary>
        /// Callbacks are not among the stored fields, so none are set here.
        /// </summary>
        private GraphState State() => new(ReadString(), Motion())
        {
            Tag = ReadString(),
            Speed = ReadSingle(),
            SpeedParameter = OptionalName(),
            TimeParameter = OptionalName(),
            Mirrored = ReadBoolean(),
            MirrorParameter = OptionalName(),
            Ease = ReadSingle(),
            Transitions = Each(Transition),
        };

        private Transition Transition() => new(ReadString(), ReadSingle())
        {
            After = ReadSingle(),
            Conditions = Each(() => new Condition(ReadString(), (Condition.Test)ReadByte(), ReadSingle())),
        };

        /// <summary>
        /// Calls itself for nested blends. An index outside the table, negative ones included,
        /// finds no clip and throws. A state may have no motion, but a blend's stop must have one.
        /// </summary>
        private Motion? Motion() => (Kind)ReadByte() switch
        {
            Kind.Clip => _clips.ElementAtOrDefault(ReadInt32()) ?? throw new InvalidDataException(),
            Kind.Blend => new Blend(ReadString(), Each(() => (ReadSingle(), Motion() ?? throw new InvalidDataException()))),
            _ => null,
        };

        private string? OptionalName() => ReadString() is { Length: > 0 } name ? name : null;

        private Keys<T>? Keys<T>()
            where T : unmanaged
        {
            var count = Count();
            // A count of 0 stands for no keys, as Keys cannot be empty. Otherwise all times come
            // first, then all values.
            return count == 0 ? null : new Keys<T>(Block<float>(count), Block<T>(count));
        }

        private T[] Block<T>(int count)
            where T : unmanaged
        {
            var items = new T[count];
            BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));

            // Every key is made of floats: times, positions, rotations and scales.
            foreach (float value in MemoryMarshal.Cast<T, float>(items.AsSpan()))
                Finite(value);
            return items;
        }

        private T[] Each<T>(Func<T> read) => [.. Enumerable.Range(0, Count()).Select(_ => read())];

        /// <summary>
        /// Checked before anything is allocated: each item takes at least one byte, so a count
        /// above the stream's whole length cannot be genuine.
        /// </summary>
        private int Count() => ReadInt32() is >= 0 and var count && count <= BaseStream.Length ? count : throw new InvalidDataException();
    }
}
