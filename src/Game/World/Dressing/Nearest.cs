using System.Runtime.InteropServices;

namespace MoltriZevrin.Game.World;

/// <summary>Picks the few placements that get a collider or a flock.</summary>
internal static class Nearest
{
    public const int Count = 3;

    /// <summary>Fills three places, nearest first; a place with no candidate holds the identity, which is under the city.</summary>
    public static Span<Matrix4x4> Of(List<Matrix4x4> placements, Vector3 from, Span<Matrix4x4> places)
    {
        Utilities.GetTop3NearestMatrix4x4(CollectionsMarshal.AsSpan(placements), from, out places[0], out places[1], out places[2]);
        return places;
    }
}
