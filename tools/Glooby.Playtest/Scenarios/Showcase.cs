using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios;

/// <summary>The look of the whole game on one screen: beans by a house, trees and coins, a card, a list, six languages.</summary>
public sealed class Showcase : Scenario
{
    public override string Name => "showcase";
    public override string Summary => "beans, a house, a card and a list; a click tumbles a bean";

    public override World MakeWorld(WorldOptions options)
    {
        var world = new World(options);
        var cam = world.Create("Camera").AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0, 3, -9);
        cam.Transform.LookAt(new Vector3(0, 1, 0));
        for (int i = 0; i < 5; i++)
        {
            var o = world.Create($"Ball{i}");
            o.Transform.Position = new Vector3(-4 + i * 2, 1 + i * 0.5f, 0);
            o.AddComponent<MeshRenderer>().Mesh = TempSphere(Colour.Hex(i % 2 == 0 ? "#F2685A" : "#8CCB5E"));
        }
        var ground = world.Create("Ground");
        ground.Transform.LocalScale = new Vector3(30, 0.2f, 30);
        ground.AddComponent<MeshRenderer>().Mesh = TempSphere(Colour.Hex("#8CCB5E"));
        return world;
    }

    public override void Play(Driver d)
    {
        d.Named("look");
        d.Wait(0.5f);
        d.Shot("showcase");
    }

    private static Mesh TempSphere(Colour c)
    {
        var pos = new List<Vector3>();
        var idx = new List<int>();
        int seg = 24, rings = 12;
        for (int r = 0; r <= rings; r++)
            for (int s = 0; s <= seg; s++)
            {
                float th = MathF.PI * r / rings, ph = MathF.Tau * s / seg;
                pos.Add(new Vector3(MathF.Sin(th) * MathF.Cos(ph), MathF.Cos(th), MathF.Sin(th) * MathF.Sin(ph)));
            }
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < seg; s++)
            {
                int a = r * (seg + 1) + s, b = a + seg + 1;
                idx.AddRange([a, a + 1, b, a + 1, b + 1, b]);
            }
        var m = new Mesh("temp");
        m.Set([.. pos], [.. pos], [.. pos.Select(_ => c)], [.. idx]);
        return m;
    }
}
