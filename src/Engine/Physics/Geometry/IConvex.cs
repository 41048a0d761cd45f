using Jitter2.Collision;

namespace MoltriZevrin.Engine.Physics;

/// <summary>A convex shape in world space that can measure its distance from a capsule.</summary>
/// <remarks>
/// The distances are worked out in closed form. An iterative solver in single precision is centimetres off
/// on a slab as large as the city's ground, which is enough to trip a character.
/// </remarks>
internal interface IConvex : ISupportMappable
{
    Gap GapTo(in Capsule capsule);
}
