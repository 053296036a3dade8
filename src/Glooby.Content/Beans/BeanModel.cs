using System.Numerics;
using Glooby.Engine.Rendering;

namespace Glooby.Content.Beans;

/// <summary>
/// The baked meshes of one look and where each piece sits on the rig. Built once per look and shared
/// by every bean that wears it. Poses of face parts are in the head's space, the rest in the body's.
/// </summary>
public sealed partial class BeanModel
{
    /// <summary>The body's underside floats this far above the ground, resting on the boots.</summary>
    public const float BodyLift = 0.07f;
    private const float EyeShare = 0.63f;
    private const float UsualEyeDegrees = 22f;
    private const float MouthDrop = 0.035f;
    private const float BrowGap = 0.03f;
    private const float ShoulderShare = 0.4f;
    private const float ShoulderDegrees = 86f;
    private const float BootSpread = 0.42f;

    private static readonly Dictionary<BeanLook, BeanModel> Cache = [];
    private static readonly Lock CacheLock = new();

    private BeanModel(BeanLook look)
    {
        Look = look;
        Figure = new BeanFigure(look);
        Lay();
        Body = BuildBody().Bake($"{look.Id} body");
        EyeWhite = BuildEyeWhite().Bake($"{look.Id} eye");
        Pupil = BuildPupil().Bake($"{look.Id} pupil");
        LidLeft = BuildLid(look.Skin).Bake($"{look.Id} lid L");
        LidRight = BuildLid(look.Markings.HasFlag(BeanMarkings.EyePatch) ? look.Marking : look.Skin).Bake($"{look.Id} lid R");
        BrowLeft = BuildBrow(left: true).Bake($"{look.Id} brow L");
        BrowRight = BuildBrow(left: false).Bake($"{look.Id} brow R");
        Mouths = Enum.GetValues<BeanExpression>().ToDictionary(e => e, e => BuildMouth(e).Bake($"{look.Id} mouth {e}"));
        Sprout = BuildSprout().Bake($"{look.Id} sprout");
        ArmLeft = BuildArm(left: true).Bake($"{look.Id} arm L");
        ArmRight = BuildArm(left: false).Bake($"{look.Id} arm R");
        Boot = BuildBoot().Bake($"{look.Id} boot");
        var item = BeanItems.Build(this);
        Item = item.TriangleCount > 0 ? item.Bake($"{look.Id} {look.Item}") : null;
    }

    public BeanLook Look { get; }
    public BeanFigure Figure { get; }

    public Mesh Body { get; }
    public Mesh EyeWhite { get; }
    public Mesh Pupil { get; }
    public Mesh LidLeft { get; }
    public Mesh LidRight { get; }
    public Mesh BrowLeft { get; }
    public Mesh BrowRight { get; }
    public IReadOnlyDictionary<BeanExpression, Mesh> Mouths { get; }
    public Mesh Sprout { get; }
    public Mesh ArmLeft { get; }
    public Mesh ArmRight { get; }
    public Mesh Boot { get; }
    /// <summary>The signature item, modelled in the space of its attachment point; null for none.</summary>
    public Mesh? Item { get; }
    public string ItemPoint => BeanItems.PointFor(Look.Item);

    /// <summary>The head's place in the body: level with the eyes, on the axis.</summary>
    public Vector3 Head { get; private set; }
    public Pose EyeLeft { get; private set; }
    public Pose EyeRight { get; private set; }
    /// <summary>Eyes are unit balls stretched to this size, so pupils and lids slide over them.</summary>
    public Vector3 EyeSize { get; private set; }
    /// <summary>How far round from the front each eye sits.</summary>
    public float EyeDegrees { get; private set; }
    /// <summary>How far the lids rest closed, 0 to 1.</summary>
    public float LidRest { get; private set; }
    public Pose BrowLeftPose { get; private set; }
    public Pose BrowRightPose { get; private set; }
    public Pose MouthPose { get; private set; }
    public Pose SproutPose { get; private set; }
    public Vector3 ShoulderLeft { get; private set; }
    public Vector3 ShoulderRight { get; private set; }
    /// <summary>Where the mitten sits below the shoulder, in the arm's space.</summary>
    public Vector3 Hand { get; private set; }
    /// <summary>Where each boot stands, in the bean's own space (on the ground).</summary>
    public Vector3 BootLeft { get; private set; }
    public Vector3 BootRight { get; private set; }
    public Pose HatPoint { get; private set; }
    public Pose FacePoint { get; private set; }
    public Pose NeckPoint { get; private set; }
    public Pose BackPoint { get; private set; }
    /// <summary>How tall the whole bean stands, sprout and boots included, for cameras and portraits.</summary>
    public float StandingHeight => BodyLift + Figure.Height + 0.2f;

    public int TriangleCount =>
        Body.TriangleCount + 2 * (EyeWhite.TriangleCount + Pupil.TriangleCount) + LidLeft.TriangleCount + LidRight.TriangleCount
        + BrowLeft.TriangleCount + BrowRight.TriangleCount + Mouths[Look.Mood].TriangleCount + Sprout.TriangleCount
        + ArmLeft.TriangleCount + ArmRight.TriangleCount + 2 * Boot.TriangleCount + (Item?.TriangleCount ?? 0);

    /// <summary>The shared model of a look, built on first use.</summary>
    public static BeanModel For(BeanLook look)
    {
        lock (CacheLock)
        {
            if (!Cache.TryGetValue(look, out var model)) Cache[look] = model = new BeanModel(look);
            return model;
        }
    }

    private void Lay()
    {
        var f = Figure;
        EyeSize = EyeSizeFor(Look.Eyes) * Look.EyeSize * MathF.Sqrt(f.Radius / BeanFigure.UsualRadius);
        LidRest = Look.Eyes == EyeStyle.Sleepy ? 0.36f : 0f;
        float eyeY = f.Height * EyeShare;
        float eyeT = f.ShareAt(eyeY);
        float eyeDegrees = UsualEyeDegrees * Look.EyeSpacing * MathF.Sqrt(BeanFigure.UsualRadius / f.Radius) * (0.8f + 2f * EyeSize.X);
        EyeDegrees = eyeDegrees;
        Head = new Vector3(0, eyeY, 0);
        var head = Pose.At(Head);
        float sink = EyeSize.Y * 0.42f;
        EyeLeft = head.Relative(f.On(eyeT, -eyeDegrees, sink));
        EyeRight = head.Relative(f.On(eyeT, eyeDegrees, sink));

        float browT = f.ShareAt(eyeY + EyeSize.Y + BrowGap + 0.02f);
        BrowLeftPose = head.Relative(f.On(browT, -eyeDegrees * 1.05f, 0.006f));
        BrowRightPose = head.Relative(f.On(browT, eyeDegrees * 1.05f, 0.006f));
        float mouthT = f.ShareAt(eyeY - EyeSize.Y - MouthDrop);
        MouthPose = head.Relative(f.On(mouthT, 0, 0.008f));
        FacePoint = head.Relative(f.On(eyeT, 0, 0f));
        HatPoint = head.Relative(Pose.At(new Vector3(0, f.Height, 0)));
        SproutPose = head.Relative(Pose.At(new Vector3(0, f.Height - 0.02f, 0)));

        float neckT = f.ShareAt(mouthT * f.Height - 0.09f);
        NeckPoint = Pose.At(new Vector3(0, neckT * f.Height, 0));
        BackPoint = f.On(0.46f, 180f, 0f);

        ShoulderLeft = f.Surface(ShoulderShare, -ShoulderDegrees) * new Vector3(0.92f, 1, 1);
        ShoulderRight = f.Surface(ShoulderShare, ShoulderDegrees) * new Vector3(0.92f, 1, 1);
        Hand = new Vector3(0, -ArmLength, 0);
        float spread = MathF.Max(f.Radius * BootSpread, 0.13f);
        BootLeft = new Vector3(-spread, 0, 0.01f);
        BootRight = new Vector3(spread, 0, 0.01f);
    }

    private static Vector3 EyeSizeFor(EyeStyle style) => style switch
    {
        EyeStyle.Oval => new Vector3(0.082f, 0.118f, 0.118f),
        EyeStyle.Sleepy => new Vector3(0.1f, 0.104f, 0.104f),
        EyeStyle.Wide => new Vector3(0.118f, 0.126f, 0.126f),
        EyeStyle.Button => new Vector3(0.068f, 0.072f, 0.072f),
        _ => new Vector3(0.1f, 0.108f, 0.108f),
    };
}
