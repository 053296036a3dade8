using Glooby.Engine.Scenes;

namespace Glooby.Game.AR.Beans;

/// <summary>The bean's rig: its shadow keeps under the bean, and it sets the pose the player chose.</summary>
public sealed class ARCharacterPlace : ARWorldController
{
    public const string PoseBool = "Pose", PoseFloat = "Pose_Select";

    public ARCharacterConfig? currentARCharacter;

    protected override void OnUpdate()
    {
        if (currentARCharacter.IsAlive() && shadowQuad is not null) shadowQuad.Position = currentARCharacter.Transform.Position;
    }

    public void SetCurrentCharacter(ARCharacterConfig? config) => currentARCharacter = config;

    public void SetPose(float poseIndex)
    {
        if (!currentARCharacter.IsAlive()) return;
        currentARCharacter.DisableItemsCulledFromPose();
        currentARCharacter.SetAnimationBool(PoseBool, true);
        currentARCharacter.SetAnimationFloat(PoseFloat, poseIndex);
    }
}
