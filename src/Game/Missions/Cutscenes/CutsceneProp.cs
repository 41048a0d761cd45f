namespace MoltriZevrin.Game.Missions;

/// <summary>Something a cutscene puts in the hero's hand or on his body: the bone it goes to and how it sits there.</summary>
public sealed class CutsceneProp : Component
{
    public HumanBone _attachBone = HumanBone.RightHand;
    public Vector3 _position;

    /// <summary>Euler degrees.</summary>
    public Vector3 _rotation;
    public Vector3 _scale = Vector3.One;
}
