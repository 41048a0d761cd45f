namespace MoltriZevrin.Game.Hero;

/// <summary>A finisher's state, where the camera starts (yaw from the hero's facing, and pitch), and how it turns each second.</summary>
public sealed record FinisherAnimData(string Animation, Vector2 _initialYawPitch, Vector2 _driveYawPitch);
