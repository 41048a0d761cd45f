namespace MoltriZevrin.Game.Shell;

/// <summary>The names under which the on-screen stick and buttons report to <see cref="Controls"/>.</summary>
public static class ControlNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Run = "Run";
    public const string Jump = "Jump";
    public const string ZipPoint = "ZipPoint";
    public const string Attack = "Attack";
    public const string Dash = "Dash";
    public const string Phone = "Phone";
    public const string Dodge = "Dodge";
    public const string Glide = "Glide";

    /// <summary>The mouse's own axes: how far it moved while it looks around, in look units.</summary>
    public const string MouseX = "Mouse X", MouseY = "Mouse Y";
}
