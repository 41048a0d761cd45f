/*
 * Zips the hero up a wall on two web lines, or over its edge if the wall ends within reach.
 * TryToZip probes the wall above, picks one of the two, starts its animation and hands a target
 * point to WallZipAction. That routine waits, sticks the lines with SafeCheckZip and runs the
 * matching climb, which takes the lines down again.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

public sealed partial class ZevrinWallCrawl
{
    private const float ZipLookAhead = 15;
    private const float TopZipTime = 0.3f;

    /// <summary>His upward speed over the progress of the wall zip's animation.</summary>
    public required Curve wallZapCurve;

    /// <summary>Zips him up the wall, or with <paramref name="isTop"/> over its edge.</summary>
    public IEnumerator<Wait> WallZipAction(Vector3 hitPoint, bool isTop)
    {
        zevrin.SetCooldown(LeavingCooldown);
        yield return Wait.Seconds(0.1f);
        if (!isTop)
            yield return WhileZipping(HeroLayer.Wall, until: 0.135f);
        // No line has been shot yet, so a zip that was called off during the wait can stop here
        // with nothing to take down.
        if (isTop ? !Hero.isZapTop : Hero.State != WallCrawling)
            yield break;

        SafeCheckZip(hitPoint, isTop);
        yield return Wait.EndOfFrame;
        yield return Wait.For(isTop ? ZipOverTheTop(hitPoint) : ZipUpTheWall());
    }

    /// <summary>Sticks a line either side of a point, on the surface there if there is one.</summary>
    public void SafeCheckZip(Vector3 _from, bool isTop)
    {
        Web.StartGrapple(Anchor(transform.Right), true, true);
        Web.StartGrapple(Anchor(-transform.Right), false, false);

        // The wall ray starts 0.1 back from the point, so that it does not begin on the surface it
        // should hit. A miss returns the point itself, so both lines still have an end.
        Vector3 Anchor(Vector3 side)
        {
            (Vector3 origin, Vector3 way) =
                isTop ? (_from + side, Vector3.Down) : (_from + side - transform.Forward * 0.1f, transform.Forward);
            return PhysicsWorld.CastRay(origin, way, out CastHit hit, 1, layerMask) ? hit.Point : _from;
        }
    }

    private void TryToZip(Vector3 wallPoint)
    {
        Vector3 forward = transform.Forward;
        // Starts 15 metres up and a metre behind him, and reaches half a metre past him; a hit
        // means the wall goes on that high. The lines then aim 5 metres below it.
        if (PhysicsWorld.CastRay(transform.Position + Vector3.Up * ZipLookAhead - forward, forward, out CastHit higher, 1.5f, layerMask))
        {
            Anim.Play("WallZip");
            zevrin.StartRoutine(WallZipAction(higher.Point + Vector3.Down * 5, false));
            return;
        }

        // Looks down from just inside the wall's face for a roof, from 15.5 metres above wallPoint
        // to 0.5 below it.
        Vector3 overTheEdge = wallPoint + Vector3.Up * (ZipLookAhead + 0.5f) + forward * 0.05f;
        if (Skills.WallSlideUp < 2 || !PhysicsWorld.CastRay(overTheEdge, Vector3.Down, out CastHit roof, ZipLookAhead + 1, layerMask))
            return;

        Vector3 edge = roof.Point + Vector3.Up * 0.1f;
        if (edge.Y <= transform.Position.Y || PhysicsWorld.CastRay(edge, forward, out _, 4, layerMask))
            return;

        Anim.Play("WallZapEnd");
        Hero.State = Air;
        // WallZipAction gives up a top zip without this flag, so it is raised before the routine
        // starts.
        Hero.isZapTop = true;
        zevrin.StartRoutine(WallZipAction(edge, true));
    }

    private IEnumerator<Wait> ZipUpTheWall()
    {
        slideSmoke.Play();
        yield return WhileZipping(HeroLayer.Wall, until: 0.35f);
        Web.StopAndCreateFake();
        yield return Wait.Seconds(0.15f);
        slideSmoke.Stop();
    }

    private IEnumerator<Wait> ZipOverTheTop(Vector3 edge)
    {
        (Vector3 start, Vector3 end) = (transform.Position, edge - transform.Forward * 3 + Vector3.Up * 3);
        for (float t = 0; t < 1;)
        {
            // At 60 frames a second each step adds about 0.056, so he arrives in about 18. The
            // last step may pass 1, and the clamped blend then holds him at the end.
            t += Clock.Delta / TopZipTime;
            zevrin.SetPositionForced(Vector3.LerpClamped(start, end, t));
            // Zeroed on each frame, so that no fall builds up while his position is forced.
            Movement._gravity = 0;
            yield return Wait.NextFrame;
        }

        yield return WhileZipping(HeroLayer.Air, until: 0.1f);
        Movement.Leap(BaseJump * 2);
        yield return WhileZipping(HeroLayer.Air, until: 0.4f);
        Web.StopAndCreateFake();
    }

    /// <summary>Waits for the zip's animation to pass a progress, or to be cut short.</summary>
    private Wait WhileZipping(int layer, float until) =>
        Wait.Until(() => Anim.Current(layer) is not { Name: "WallZip" or "WallZapEnd" } zip || zip.Progress > until);
}
