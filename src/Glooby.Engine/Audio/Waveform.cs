/*
 * Selects the branch in Oscillator.Next, where Noise takes the default case.
 */
namespace Glooby.Engine.Audio;

public enum Waveform { Sine, Square, Saw, Triangle, Noise }
