/*
 * Holds one ribbon, the hand it leaves and the tether it flies to, for WebLine, which steps it
 * from its late frame. SetTether or AnimateTether starts a shot, UpdateAnimation advances and
 * redraws it, and ForceErase readies it for another. They share the animate flag, which WebLine
 * also reads as meaning that the line shows.
 */
namespace MoltriZevrin.Game.Hero;

public sealed partial class WebLine
{
    /// <summary>One line, flying from a hand to a tether.</summary>
    private sealed class SingleWeb
    {
        public readonly Ribbon lineRenderer;
        public float animationProgress;
        public bool animate;

        /// <summary>While set, the line starts from the other hand.</summary>
        public bool mirror;

        private readonly WebLine _owner;
        private readonly Transform hand;
        private readonly Transform handM;
        private readonly Transform tether;
        private readonly UniqueRandomPicker<SoundClip> _zap;

        public SingleWeb(WebLine owner, bool right, Transform? givenTether = null)
        {
            _owner = owner;
            (hand, handM) = right ? (owner.RightHand, owner.LeftHand) : (owner.LeftHand, owner.RightHand);
            lineRenderer = owner._template.Spawn(owner.Transform);
            lineRenderer.Owner.Name = $"WebLine ({hand.Owner.Name})";
            tether = givenTether ?? SceneGraph.Spawn(new SceneObject($"Tether ({hand.Owner.Name})")).Transform;
            _zap = new(Dice.Cosmetic, owner._zapSound);
        }

        public Transform CurrentHand => mirror ? handM : hand;

        public void SetTether(Vector3 point)
        {
            tether.Position = point;
            AnimateTether();
        }

        public void AnimateTether()
        {
            // A line already out keeps its progress and makes no second sound; SetTether has still
            // moved its end.
            if (animate)
                return;

            SoundSource sound = lineRenderer.Owner.Require<SoundSource>();
            (sound.Clip, sound.Pitch) = (_zap.GetNext(), Dice.Cosmetic.Range(0.9f, 1.1f));
            sound.Play();
            animate = true;
        }

        /// <summary>
        /// Clearing animate is also what ends the loop in StopAndCreateFake, which runs for as long
        /// as a hand's line shows.
        /// </summary>
        public void ForceErase()
        {
            (animate, mirror, animationProgress) = (false, false, 0);
            lineRenderer.SetPoints([]);
        }

        public void UpdateAnimation(float speedMultiplier)
        {
            if (!animate || !tether.Exists())
                return;

            Span<Vector3> points = stackalloc Vector3[SegmentCount + 1];
            // DrawSpiral multiplies progress by 15, so at 0.04 the line has flown 0.6 of the way,
            // and past a fifteenth only its twist changes.
            animationProgress = Ease.Step(animationProgress, 1, _owner._property._speed * speedMultiplier);
            _owner._property.DrawSpiral(points, CurrentHand.PointToWorld(_owner._offset), tether.Position, animationProgress, true);
            lineRenderer.SetPoints(points);
            lineRenderer.Transform.Position = CurrentHand.Position;
        }

        public void Destroy() => lineRenderer.Owner.Destroy();
    }
}
