namespace MoltriZevrin.Game.Hero;

/// <summary>Headings and sides, as the hero's moves ask for them.</summary>
internal static class Bearings
{
    extension(Transform transform)
    {
        public float Yaw => transform.EulerAngles.Y;

        /// <summary>Degrees in -180..180; positive is nose down.</summary>
        public float Pitch => Scalar.DeltaAngle(0, transform.EulerAngles.X);

        /// <summary>Degrees in -180..180; positive lifts the right side.</summary>
        public float Roll => Scalar.DeltaAngle(0, transform.EulerAngles.Z);

        /// <summary>The rotation with its pitch and roll taken out.</summary>
        public Quaternion Upright => Quaternion.Euler(0, transform.Yaw, 0);

        public bool HasOnItsRight(Vector3 point) => transform.PointToLocal(point).X > 0;

        /// <summary>The upright rotation that faces a point; straight above or below, the heading is kept.</summary>
        public Quaternion Facing(Vector3 point) =>
            (point - transform.Position).Flat.Normalized is var way && way == Vector3.Zero ? transform.Upright : Quaternion.Looking(way);
    }
}
