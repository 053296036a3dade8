using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;

namespace Glooby.Content.Minigames.ZerizaroVivev.Kits;

/// <summary>
/// A length of belt written as one line, one letter per half beat at the starting speed, read in the
/// order the items reach the board. <c>.</c> is a gap; foods are <c>a</c> apple, <c>k</c> kiwi,
/// <c>o</c> onion, <c>r</c> orange, <c>p</c> peach, <c>t</c> tomato, <c>b</c> broccoli, <c>c</c> carrot,
/// <c>e</c> eggplant, <c>f</c> fish, <c>s</c> salami, <c>g</c> cabbage, <c>B</c> baguette, <c>P</c> pie,
/// <c>K</c> cake, <c>h</c> cheese, <c>u</c> pumpkin, <c>w</c> watermelon; <c>$</c> is a coin and <c>T</c>
/// the token-rush totem; the appliances are <c>1</c> coffee machine, <c>2</c> waffle maker, <c>3</c> egg
/// beater, <c>4</c> kettle and <c>5</c> toaster.
/// </summary>
public static class KitchenKit
{
    public const float Cell = KitchenTuning.Cell;

    public static Template Make(string name, string layout) => new(name, () => Build(name, layout));

    private static SceneObject Build(string name, string layout)
    {
        float length = layout.Length * Cell;
        var root = new SceneObject(name);
        root.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        var kit = root.AddComponent(new RythmKit());
        root.Point("Front", Vector3.Zero).Point("Back", new Vector3(0, 0, -length));
        kit.frontLocator = root.Child("Front").Transform;
        kit.backLocator = root.Child("Back").Transform;
        // The kit's own collider rides at its back, so it reaches the end of the belt only after all its items.
        root.Box(Layer.KitNotifier, new Vector3(0.6f, 0.6f, 0.1f), new Vector3(0, 0.3f, -length), trigger: true, "KitEnd");
        for (int i = 0; i < layout.Length; i++)
        {
            char c = layout[i];
            if (c == '.') continue;
            var at = new Vector3(0, 0, -i * Cell);
            var marker = new SceneObject(c.ToString());
            marker.Transform.LocalPosition = at;
            if (Appliance(c) is { } appliance) marker.AddComponent(new RythmObstacleLocator { obstacleType = appliance });
            else marker.AddComponent(new RythmTargetLocator { targetType = Target(c) });
            root.Add(marker);
        }
        return root;
    }

    private static RythmObstacleType? Appliance(char c) => c switch
    {
        '1' => RythmObstacleType.ZerizaroVivev_CoffeeMachine,
        '2' => RythmObstacleType.ZerizaroVivev_WaffleMaker,
        '3' => RythmObstacleType.ZerizaroVivev_EggBeater,
        '4' => RythmObstacleType.ZerizaroVivev_Kettle,
        '5' => RythmObstacleType.ZerizaroVivev_Toaster,
        _ => null,
    };

    public static RythmTargetType Target(char c) => c switch
    {
        'a' => RythmTargetType.ZerizaroVivev_Apple,
        'k' => RythmTargetType.ZerizaroVivev_KiwiFruit,
        'o' => RythmTargetType.ZerizaroVivev_Onion,
        'r' => RythmTargetType.ZerizaroVivev_Orange,
        'p' => RythmTargetType.ZerizaroVivev_Peach,
        't' => RythmTargetType.ZerizaroVivev_Tomato,
        'b' => RythmTargetType.ZerizaroVivev_Broccoli,
        'c' => RythmTargetType.ZerizaroVivev_Carrot,
        'e' => RythmTargetType.ZerizaroVivev_Eggplant,
        'f' => RythmTargetType.ZerizaroVivev_Fish,
        's' => RythmTargetType.ZerizaroVivev_Salami,
        'g' => RythmTargetType.ZerizaroVivev_Cabbage,
        'B' => RythmTargetType.ZerizaroVivev_Baguette,
        'P' => RythmTargetType.ZerizaroVivev_BlueBerryPie,
        'K' => RythmTargetType.ZerizaroVivev_Cake,
        'h' => RythmTargetType.ZerizaroVivev_Cheese,
        'u' => RythmTargetType.ZerizaroVivev_Pumpkin,
        'w' => RythmTargetType.ZerizaroVivev_Watermelon,
        '$' => RythmTargetType.ZerizaroVivev_Coin,
        'T' => RythmTargetType.ZerizaroVivev_Totem,
        _ => throw new ArgumentException("No kitchen item is written '" + c + "'."),
    };
}
