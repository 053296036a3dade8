using System.Globalization;
using Glooby.Engine.Animation;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.AR.Screens;

namespace Glooby.Game.AR.Beans;

/// <summary>
/// On every bean that can stand in the room: readies it when it spawns (its room animations, the joint
/// its shadow follows), and takes the calls its animations make: objects on and off, effects, the end of
/// its entrance.
/// </summary>
public sealed class ARCharacterConfig : Component, IAnimationEventReceiver
{
    public Transform? shadowLocatorJoint;
    public SceneObject[] objectsToEnableOnSpawn = [];
    public (Animator Animator, AnimatorController Controller)[] animsToSwap = [];
    public SceneObject[] objectsToToggle = [];
    public Animator? rootAnim;
    public SceneObject[] gameObjectsToToggle = [];
    public readonly Dictionary<string, SceneObject> objectsToToggleDatabase = new(StringComparer.Ordinal);
    public SceneObject[] objectsToDisableOnPoseSelect = [];

    /// <summary>The screen the bean stands for; told when the entrance ends and when shadows change.</summary>
    public UIARCharacterPlace? screen;

    public Transform CachedTransform => Transform;

    public void Init(UIARCharacterPlace? owner)
    {
        screen = owner;
        rootAnim = GetComponent<Animator>();
        foreach (var o in objectsToEnableOnSpawn) o.SetActive(true);
        foreach (var (animator, controller) in animsToSwap) animator.Controller = controller;
        objectsToToggleDatabase.Clear();
        foreach (var o in gameObjectsToToggle)
        {
            if (!objectsToToggleDatabase.TryAdd(o.Name, o)) Log.Error("Duplicated gameObject found in gameObjectsToToggle array on " + Name);
        }
        screen?.SetShadowFollowTransform(shadowLocatorJoint);
    }

    /// <summary>"Name,1" shows the named object, any other number hides it.</summary>
    public void ToggleObject(string parameters)
    {
        var parts = parameters.Trim('\r').Split(',');
        string name = parts[0];
        int value = 0;
        if (parts.Length > 1 && !int.TryParse(parts[1].Trim('\r'), NumberStyles.Integer, CultureInfo.InvariantCulture, out value))
        {
            Log.Error("Could not parse " + parts[1] + " as an int");
            value = 0;
        }
        if (objectsToToggleDatabase.TryGetValue(name, out var o)) o.SetActive(value == 1);
        else Log.Error("No object named " + name + " to toggle on " + Name);
    }

    public void SetAnimationTrigger(string triggerName)
    {
        rootAnim ??= GetComponent<Animator>();
        rootAnim?.SetTrigger(triggerName);
    }

    public void SetAnimationBool(string boolName, bool state) => rootAnim?.SetBool(boolName, state);

    public void SetAnimationFloat(string floatName, float value) => rootAnim?.SetFloat(floatName, value);

    public void EnableObject(string objectName) { foreach (var o in objectsToToggle) if (o.Name == objectName) o.SetActive(true); }

    public void DisableObject(string objectName) { foreach (var o in objectsToToggle) if (o.Name == objectName) o.SetActive(false); }

    public void DisableItemsCulledFromPose() { foreach (var o in objectsToDisableOnPoseSelect) o.SetActive(false); }

    /// <summary>The entrance is over: the poses may be chosen.</summary>
    public void IntroFinished() => screen?.TogglePoseSelection(true);

    public void EnableARShadows() => screen?.ToggleARShadows(true);

    public void DisableARShadows() => screen?.ToggleARShadows(false);

    public void OnAnimationEvent(AnimationEvent e)
    {
        switch (e.Name)
        {
            case nameof(IntroFinished): IntroFinished(); break;
            case nameof(ToggleObject): ToggleObject(e.Text ?? ""); break;
            case nameof(EnableARShadows): EnableARShadows(); break;
            case nameof(DisableARShadows): DisableARShadows(); break;
        }
    }
}
