using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Progression;
using Glooby.Game.Hub.Screens.Trophies;

namespace Glooby.Game.AR.Screens;

/// <summary>The trophy case standing in the room: a holder per trophy, in the order of the trophy data.</summary>
public sealed class ARTrophyCaseObject : Component
{
    public Transform[] locators = [];
    /// <summary>Puts a trophy's model on its holder; the scene's models know how.</summary>
    public Func<TrophyManager.TrophyData, Transform, TrophyObject?>? spawnTrophy;
    public readonly List<TrophyObject> trophies = [];

    public void Init()
    {
        trophies.Clear();
        var data = TrophyManager.TrophyDataIterator;
        for (int i = 0; i < data.Length; i++)
        {
            if (i >= locators.Length)
            {
                Log.Error("Not enough locators provided for all trophies in ARTrophyCaseObject");
                continue;
            }
            foreach (var child in locators[i].Children.ToArray()) World.Destroy(child.Object);
            if (spawnTrophy?.Invoke(data[i], locators[i]) is { } trophy) trophies.Add(trophy);
        }
    }
}
