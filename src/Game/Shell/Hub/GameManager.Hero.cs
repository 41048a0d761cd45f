namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    private const float ImpactLift = 0.02f;

    public required SceneObject _babySwingText;
    public required Template<SceneObject> groundImpact;
    public SkillDescriptionData[] SkillDataInOrder = [];

    public ZevrinController zevrin => Found(ref field);

    public SuitEquip zevrinSuit => zevrin.suit;

    public CamControl CameraControl => Found(ref field);

    public Minimap Minimap => Found(ref field);

    public SpeedLines speedLines => Found(ref field);

    public Zevrin State => Zevrin.Current;

    /// <summary>Gives the hero the controller that start-up deciphered. Without one the game cannot go on, and says so.</summary>
    public void Unload()
    {
        if (Unloaded.Instance?.controller is { } controller)
        {
            zevrin.anim.Graph = controller;
            return;
        }

        string text =
            "The game data was not loaded properly or may be corrupted. \nIf this issue continues, please contact the developer at: "
            + "<color=#ffc600>"
            + GameSettings.Current.SupportEmail;
        MessageBox box = CreateMessageBox();
        box.SetContent("Game Data Error", text, "Restart", "", MessageBox.WarningIcon);
        box.OnOkay += Runtime.Quit;
    }

    public void SetComboText(int combo) => Minimap.SetCombo(combo);

    /// <summary>Cracks the ground at a point; the zero vector means under the hero, if he stands on a street or a roof.</summary>
    public void Create_GroundImpact(Vector3 to)
    {
        if (to.IsNear(Vector3.Zero))
        {
            if (zevrin.ground._hitTransform.OrNull()?.Owner.Layer != Layers.Default)
                return;
            to = zevrin.Transform.Position with { Y = zevrin.ground._hitPoint.Y + ImpactLift };
        }

        groundImpact.Spawn(to, Quaternion.Euler(0, Dice.Cosmetic.Range(0f, 360f), 0));
    }
}
