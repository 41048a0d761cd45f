namespace MoltriZevrin.Engine.Audio;

/// <summary>How a voice should sound until the next frame; the gain is left (x) and right (y).</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, bool Loops, bool IsHeld, int Group);
