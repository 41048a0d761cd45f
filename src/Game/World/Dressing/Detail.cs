namespace MoltriZevrin.Game.World;

/// <summary>How one car, pedestrian, tree or decal is drawn this frame.</summary>
public enum Detail
{
    Hidden,
    Near,
    Far,
}
