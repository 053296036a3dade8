/*
 * Holds an on or off value and activates one of two child objects to match; a click on the Button
 * of the same object sets IsOn, which raises Changed only when the value differs.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Kit;

/// <summary>A switch with two child states, "On" and "Off"; a tap flips it.</summary>
public sealed class KitToggle : Component
{
    private bool isOn;

    public SceneObject? OnState { get; set; }
    public SceneObject? OffState { get; set; }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            // An equal value raises nothing, but both child states are still set again.
            if (isOn == value) { ShowState(); return; }
            isOn = value;
            ShowState();
            try { Changed?.Invoke(value); }
            catch (Exception e) { Log.Exception(e, $"toggle '{Name}'"); }
        }
    }

    /// <summary>Sets the state without telling anyone (loading settings).</summary>
    public void SetWithoutNotify(bool on)
    {
        isOn = on;
        ShowState();
    }

    protected override void OnCreate()
    {
        // The Button is looked up once, here; without one, only code flips the value.
        if (GetComponent<Button>() is { } button) button.OnClick += () => IsOn = !IsOn;
        ShowState();
    }

    private void ShowState()
    {
        OnState?.SetActive(isOn);
        OffState?.SetActive(!isOn);
    }
}
