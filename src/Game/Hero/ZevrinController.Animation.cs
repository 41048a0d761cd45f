/*
 * Translates between the animator and the hero. ReadAnimator sends the hero's state to the
 * animator as Mode, turns the states playing on its layers into the hero's flags, and then uses
 * state and flags to weigh the layers and the speed lines. The remaining methods answer events on
 * clips, for sounds, hits, slow motion and web lines, or carry a clip's root motion over to the
 * hero's body.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

public sealed partial class ZevrinController
{
    /// <summary>
    /// Sees only the current state, so during a blend it still answers for the state being left;
    /// the Abs variant counts the incoming one too.
    /// </summary>
    public bool isTagPlaying(string tag, int layer) => anim.Current(layer).Tag == tag;

    /// <summary>Whether the layer is in, or is blending into, a state with the tag.</summary>
    public bool isTagPlayingAbs(string tag, int layer) => isTagPlaying(tag, layer) || anim.Next(layer).Tag == tag;

    public bool isNamePlaying(string name, int layer) => anim.Current(layer).Name == name;

    /// <summary>Whether the layer is in, or is blending into, the state.</summary>
    public bool isNamePlayingAbs(string name, int layer) => isNamePlaying(name, layer) || anim.Next(layer).Name == name;

    /// <summary>Whether the layer will be in the state once any blend is over.</summary>
    public bool IsHeadingFor(string name, int layer) => (anim.Next(layer).Name ?? anim.Current(layer).Name) == name;

    public void PlayMiscSFX(int index, float volume)
    {
        Hub._miscsEffect.SetVolume(volume);
        Hub._miscsEffect.Play(_hips.Position, index, 0);
    }

    // The receivers below are called by events on the hero's clips.
    public void HitBox(int index) => combat.CheckHit(index);

    public void HitParticle(int index) => combat.CheckHitParticle(index);

    public void TimeControl(float time)
    {
        // Only a real slowdown gets the sound: 0.3 plays it, while 0.5 or a return to 1 changes
        // the speed silently.
        if (time < 0.5f)
            Hub._slomoEffect.Play();
        GameManager.SetSlowMo(time);
    }

    public void CombatWoosh() => Hub.CombatWoosh.Get().Play(_hips.Position, 0, 0);

    /// <summary>Clips count from 1; 0 asks for any.</summary>
    public void GenericWoosh(int index) => Hub.GenericWoosh.Get().Play(_hips.Position, index - 1, 0);

    public void FoleySfx(int index) => Hub._foleyEffect.Play(_hips.Position, index, 0);

    public void MiscSFX() => sfx._GlideStart.Play();

    public void SetMoonwalk(bool enable) => anim.Set("Custom1", enable);

    /// <summary>Shoots a line at a point given as text, or lets it go when there is no text.</summary>
    public void CutsceneTether(string? coords)
    {
        if (string.IsNullOrEmpty(coords))
        {
            webLine.StopAndCreateFake();
            return;
        }

        // The mirror flag in the text picks the right hand here. A point not marked as world is
        // taken in the space of his hips, and the other hand's line is left as it is.
        Zevrin.ParseCoordsString(coords, out bool mirror, out bool world, out Vector3 point);
        webLine.StartGrapple(world ? point : _hips.PointToWorld(point), mirror, false);
    }

    /// <summary>
    /// The flags must be read before the speed lines, which depend on isFalling being this frame's
    /// value.
    /// </summary>
    private void ReadAnimator()
    {
        // States without a number of their own, such as Interaction during a pull, give -1.
        anim.Set("Mode", Hero.State switch
        {
            Locomotion => 0,
            Swinging => 1,
            Gliding => 2,
            WallCrawling => 3,
            Air => 4,
            Combat => 5,
            _ => -1,
        });
        // The target grows with vertical speed in either direction: rising or falling at 15 gives
        // 0.5.
        if (Hero.State == Air)
            anim.StepTo("WindAdd", MathF.Abs(characterController.Velocity.Y) / 30, 6);

        ReadTraversalFlags(Hero);
        ReadCombatFlags(Hero);
        // Can only clear groundOnce, as soon as he is off the ground; landing again does not set
        // it here.
        groundOnce &= Hero.isGrounded;
        WeighLayers(Hero);
        // Gravity of -20 gives a weight of 0.6, and the lines are full from about 33. When he is
        // not falling, the weight is left untouched here.
        if (Hero.isFalling)
            Hub.speedLines.Weight = Scalar.Clamp01(MathF.Abs(movement._gravity) * 0.03f);
    }

    private void ReadTraversalFlags(Zevrin hero)
    {
        // A move counts as over once its layer starts to blend back to Air, not when the blend
        // finishes, so the flags below drop at the start of that blend. A swing's end is also cut
        // short by a blend into Fall.
        string? next = anim.Next(HeroLayer.Air).Tag;
        bool ending = next == "Air";
        // Tests the current state alone, so a blend into Air does not count until it is complete.
        hero.isAir = isTagPlaying("Air", HeroLayer.Air) && !hero.isGrounded;
        hero.isFalling = isTagPlayingAbs("Fall", HeroLayer.Air) && !hero.isGrounded && characterController.Enabled;
        hero.isQuickZip = isTagPlayingAbs("AirZip", HeroLayer.Air) && !ending;
        hero.isCrawlOff = isTagPlayingAbs("Crawl", HeroLayer.Air) && !ending;
        hero.isSwingEnd = isTagPlayingAbs("SwingEnd", HeroLayer.Air) && !ending && next != "Fall";
        hero.isZapTop = isNamePlayingAbs("WallZapEnd", HeroLayer.Air) && !ending;
        hero.isJumpingAnim = isTagPlayingAbs("Jump", HeroLayer.Air);
        hero.isPointLaunch = isTagPlayingAbs("PointJump", HeroLayer.Air);
        hero.isWallCrash = isNamePlayingAbs("WallCrash", HeroLayer.Air);
        hero.isZipSpin = isNamePlayingAbs("ZipSpin", HeroLayer.Air);
        hero.isWallZap = isNamePlayingAbs("WallZip", HeroLayer.Wall);
        hero.isRolling = isTagPlayingAbs("Roll", HeroLayer.Base) && anim.Next(HeroLayer.Base).Tag != "Locomotion";
    }

    private void ReadCombatFlags(Zevrin hero)
    {
        StateInfo next = anim.Next(HeroLayer.Combat);
        bool dodges = isTagPlayingAbs("Dodge", HeroLayer.Combat);
        hero.isHurting = isTagPlayingAbs("Hurt", HeroLayer.Combat) && next.Tag != "Null";
        hero.isDodging = dodges && next.Name != "Null";
        // Relies on isHurting having been set just above. A blend into or out of Null does not
        // count as fighting, nor does a dodge or a hurt.
        hero.isFighting = anim.Graph is not null && !dodges && !hero.isHurting && !isNamePlayingAbs("Null", HeroLayer.Combat);
    }

    private void WeighLayers(Zevrin hero)
    {
        bool wading = hero.isGrounded && hero.isInWater;
        // Fades the layer out on the ground only when it is in its plain Air state, so any other
        // clip there keeps its weight after he touches down.
        Weigh(HeroLayer.Air, hero.isGrounded && isTagPlaying("Air", HeroLayer.Air) ? 0 : 1, 5);
        Weigh(HeroLayer.Swing, hero.State == Swinging ? 1 : 0, 6);
        Weigh(HeroLayer.Wall, hero.State == WallCrawling ? 1 : 0, 8);
        Weigh(HeroLayer.Water, wading ? 1 : 0, 5);
        // In the air the wind grows with AirTime from a base of 0.1, so an AirTime of 0.4 gives
        // 0.5.
        Weigh(HeroLayer.Wind, hero.State switch
        {
            Gliding => 1,
            Air => anim.Float("AirTime") + 0.1f,
            _ => wading ? anim.Float("WindAdd") : 0,
        }, 5);
    }

    private void Weigh(int layer, float target, float rate) => anim.SetWeight(layer, Ease.Step(anim.Weight(layer), target, rate));

    /// <summary>
    /// In a cutscene the step and turn go straight onto the transform, because SetCutsceneMode has
    /// disabled the character controller. In a fight, dodge or hurt, only the level part of the
    /// step is used, through the controller, and the turn is dropped; in other states the motion is
    /// ignored.
    /// </summary>
    private void FollowRootMotion(Vector3 step, Quaternion turn)
    {
        if (Hero.cutsceneMode)
            Transform.Place(Transform.Position + step, Quaternion.Normalize(Transform.Rotation * turn));
        else if ((Hero.isFighting && combat.NeedRootMotion()) || Hero.isDodging || Hero.isHurting)
            characterController.Move(step.Flat);
    }
}
