/*
 * An immutable record; SilentAudioOutput replaces it whole on each change.
 */
namespace Glooby.Engine.Audio;

public readonly record struct SilentVoice(AudioClip Clip, float Volume, bool Loop, bool Paused);
