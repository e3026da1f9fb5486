namespace Glamoria.Platform.Audio;

/// <summary>A sound that was started: the clip's name, whether it was a one-shot, and the frame.</summary>
public readonly record struct PlayedSound(string Clip, bool OneShot, long Frame);
