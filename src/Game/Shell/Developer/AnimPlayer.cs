namespace MoltriZevrin.Game.Shell;

/// <summary>Plays a list of animation states one after another, one at each press of a key, to look at each in the city.</summary>
public sealed class AnimPlayer : Component
{
    public required string[] _anims;
    public Animator? _anim;

    /// <summary>The next state to play.</summary>
    public int c;

    public Key playKey = Key.Digit4;

    protected override void OnFirstFrame() => _anim = Owner.Get<Animator>();

    protected override void OnFrame()
    {
        if (!Keyboard.Pressed(playKey) || _anim is null || _anims.Length == 0)
            return;
        _anim.Play(_anims[c]);
        c = c + 1 >= _anims.Length ? 0 : c + 1;
    }
}
