namespace MoltriZevrin.Game.Shell.KAVORUtilities.EditorTools;

/// <summary>One named value of a difference between two takes of a clip, such as how many degrees a bone turns about one axis.</summary>
public sealed record DiffrenceInfo(string Parameter, float Value);
