using System.Text.Json;

namespace Glooby.Playtest.Scenarios.Journey;

/// <summary>
/// The journey's own notebook, kept beside the game's save: how long the player has played, how far the
/// clock was moved, when each milestone came, and what each minigame paid. A restart reads it back, so
/// the figures run on over every life.
/// </summary>
public sealed class JourneyLedger
{
    public const string FileName = "journey-ledger.json";

    /// <summary>Seconds of play (rounds and screens) before this life began.</summary>
    public double PlaySeconds { get; set; }

    /// <summary>Seconds the clock was moved on while the player waited for a repair.</summary>
    public double WaitSeconds { get; set; }

    /// <summary>Seconds between one session and the next, when the game was closed.</summary>
    public double AwaySeconds { get; set; }

    public int Sessions { get; set; }

    /// <summary>Set once every town stands and the table is printed: the journey is over.</summary>
    public bool Done { get; set; }
    public int Rounds { get; set; }

    /// <summary>Rounds played since a town last grew (a repair started or finished, a town opened).</summary>
    public int RoundsWithoutProgress { get; set; }

    public double? FirstChestMinute { get; set; }
    public string FirstChestFrom { get; set; } = "";
    public double? FirstBoughtChestMinute { get; set; }
    public double? FirstRepairMinute { get; set; }

    /// <summary>Seconds past the first morning at which the last life closed the game.</summary>
    public double ClockSeconds { get; set; }
    public int ChestsOpened { get; set; }
    public int DailyGifts { get; set; }
    public int WeeklyClaims { get; set; }
    public int Goals { get; set; }
    public int CoinsFromGoals { get; set; }
    public int CoinsFromBuildings { get; set; }
    public int CoinsFromChestsAndGifts { get; set; }

    /// <summary>Play minutes at which each town stood complete, by town name.</summary>
    public Dictionary<string, double> TownFinished { get; set; } = [];

    /// <summary>Minutes played while each town was the one on the map, by town name.</summary>
    public Dictionary<string, double> TownMinutes { get; set; } = [];

    /// <summary>Play minutes at which each town opened to the player.</summary>
    public Dictionary<string, double> TownStarted { get; set; } = [];

    /// <summary>Per minigame: rounds, coins and seconds played.</summary>
    public Dictionary<string, MinigameTally> Minigames { get; set; } = [];

    /// <summary>The town progress last seen, to tell a stall from a step forward.</summary>
    public string LastProgress { get; set; } = "";

    /// <summary>The next minigame in the player's rotation.</summary>
    public int NextMinigame { get; set; }

    public sealed class MinigameTally
    {
        public int Rounds { get; set; }
        public int Coins { get; set; }
        public double Seconds { get; set; }
        public int BestScore { get; set; }
        public double CoinsPerMinute => Seconds <= 0 ? 0 : Coins / (Seconds / 60.0);
    }

    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    public static JourneyLedger Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new JourneyLedger();
        return JsonSerializer.Deserialize<JourneyLedger>(File.ReadAllText(path), Options) ?? new JourneyLedger();
    }

    public void Save(string folder)
    {
        var path = Path.Combine(folder, FileName);
        File.WriteAllText(path + ".tmp", JsonSerializer.Serialize(this, Options));
        File.Move(path + ".tmp", path, overwrite: true);
    }
}
