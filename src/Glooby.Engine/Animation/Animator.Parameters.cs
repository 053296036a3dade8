/*
 * Reads and writes the controller's parameters, which all live as floats in the values array that
 * transitions test: triggers and bools as 0 or 1, integers converted. The name forms hash the name
 * and then share the path of the id forms, through Write or Read to Find, which turns the id into
 * an index. An unknown parameter logs a warning; the write is then dropped and the read gives 0.
 */
using Glooby.Engine.Diagnostics;

namespace Glooby.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => Write(StringToHash(name), name, ParameterType.Trigger, 1f);
    public void SetTrigger(int id) => Write(id, null, ParameterType.Trigger, 1f);
    public void ResetTrigger(string name) => Write(StringToHash(name), name, ParameterType.Trigger, 0f);
    public void ResetTrigger(int id) => Write(id, null, ParameterType.Trigger, 0f);

    public void SetBool(string name, bool value) => Write(StringToHash(name), name, ParameterType.Bool, value ? 1f : 0f);
    public void SetBool(int id, bool value) => Write(id, null, ParameterType.Bool, value ? 1f : 0f);
    public void SetFloat(string name, float value) => Write(StringToHash(name), name, ParameterType.Float, value);
    public void SetFloat(int id, float value) => Write(id, null, ParameterType.Float, value);
    public void SetInteger(string name, int value) => Write(StringToHash(name), name, ParameterType.Int, value);
    public void SetInteger(int id, int value) => Write(id, null, ParameterType.Int, value);

    public bool GetBool(string name) => Read(StringToHash(name), name) != 0f;
    public bool GetBool(int id) => Read(id, null) != 0f;
    /// <summary>Whether a trigger is still waiting for a transition to take it.</summary>
    public bool IsTriggerSet(string name) => Read(StringToHash(name), name) != 0f;
    public float GetFloat(string name) => Read(StringToHash(name), name);
    public float GetFloat(int id) => Read(id, null);
    public int GetInteger(string name) => (int)Read(StringToHash(name), name);
    public int GetInteger(int id) => (int)Read(id, null);

    private void Write(int id, string? name, ParameterType type, float value)
    {
        int i = Find(id, name, type);
        if (i >= 0) values[i] = value;
    }

    private float Read(int id, string? name)
    {
        int i = Find(id, name, null);
        return i >= 0 ? values[i] : 0f;
    }

    private int Find(int id, string? name, ParameterType? type)
    {
        // Setup can replace values when the controller's version has changed, so it has to run
        // before the index is looked up.
        EnsureSetup();
        int i = controller?.ParameterIndex(id) ?? -1;
        if (i < 0)
        {
            Log.Warning($"Animator on '{Name}': no parameter '{name ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture)}'.");
            return -1;
        }
        var p = controller!.Parameters[i];
        // Reads pass a null type and skip this check. SetBool may write to a Trigger, but
        // SetTrigger on a Bool is refused.
        if (type is { } t && t != p.Type && !(t == ParameterType.Bool && p.Type == ParameterType.Trigger))
        {
            Log.Warning($"Animator on '{Name}': parameter '{p.Name}' is a {p.Type}, not a {t}.");
            return -1;
        }
        return i;
    }
}
