/*
 * Proves over two lives that damaged data costs only itself. Life 1 earns two beans and some
 * coins, quits, and then cuts one bean's record in the closed save; life 2 starts from that folder
 * with a broken row added to the character table and checks what survived. The data folder is the
 * only thing carried between them, and the presence of a save in it tells MakeWorld which life is
 * starting. ErrorExpected lets through the log messages that this damage causes.
 */
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Hub.Tutorial;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// A damaged saved bean and a broken table row cost only themselves: the next start logs both, skips them,
/// and the game starts with the wallet and every other bean intact.
/// </summary>
public sealed class DamagedSave : Scenario
{
    private const string Doomed = "Drossel";
    private const string Kept = "Munkle";
    private const int Coins = 777;
    /// <summary>
    /// The first cell is the name life 2 looks up to see that the row was left out, so the two must
    /// stay the same.
    /// </summary>
    private const string BrokenRow = "Brokeling,Bean_Brokeling,Common,Brokeling,NoSuchPerk,x,Perk_Speed,1.0";

    public override string Name => "damaged-save";
    public override string Summary => "a damaged saved bean and a broken table row are logged and skipped; the rest starts intact";
    public override int Lives => 2;
    public override void Play(Driver d) => PlayLife(d, 1);

    /// <summary>
    /// The &amp;&amp; binds tighter than the ||: a message passes if it opens with the saved-bean
    /// text, or if it holds both "was skipped" and "CharacterParams". Other errors are not excused.
    /// </summary>
    public override bool ErrorExpected(string message) =>
        message.StartsWith("A saved bean in", StringComparison.Ordinal) ||
        message.Contains("was skipped", StringComparison.Ordinal) && message.Contains("CharacterParams", StringComparison.Ordinal);

    public override World MakeWorld(WorldOptions options)
    {
        // The second life ships a character table with one broken row at its end.
        if (options.DataFolder is { } folder && File.Exists(Path.Combine(folder, PreferenceStore.FileName)))
        {
            Content.GameContent.Register();
            var table = ResourceLibrary.LoadText(CharacterManager.ParamsPath)!;
            // Content is registered first so that the shipped table can be read, and the longer
            // text then takes its path before the world is built. Trimming the end keeps a blank
            // line from coming before the broken row.
            ResourceLibrary.Register(CharacterManager.ParamsPath, table.TrimEnd('\n') + "\n" + BrokenRow + "\n");
        }
        return base.MakeWorld(options);
    }

    public override void PlayLife(Driver d, int life)
    {
        d.Named($"life {life}: into the game");
        d.WaitFor(() => d.World.CurrentScene == GameScene.Name, 8f, "the scene \"Game\"");
        d.WaitFor(() => ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete, 2f, "the start-up sequence");
        d.Wait(1f);
        d.TapButton("Play");
        var panels = ManagersMaster.UIMaster.PanelManager;
        d.WaitFor(() => panels.IsScreenEnabled(PanelID.Map), 3f, "the map");

        if (life == 1)
        {
            d.Named("life 1: collect two beans and some coins");
            FTUEManager.SetAllComplete();
            Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, Coins);
            CharacterManager.UnlockCharacter(Doomed);
            CharacterManager.UnlockCharacter(Kept);
            d.Back();
            d.WaitFor(() => panels.IsScreenEnabled(PanelID.Popups), 2f, "the quit prompt");
            d.TapButton("Yes");
            d.WaitFor(() => d.World.QuitRequested, 2f, "the game to quit");
            // The world is shut down before the file is touched, so the running game cannot write
            // its own records over the damage.
            d.World.Shutdown();
            Damage(d.DataFolder);
            return;
        }

        d.Named("life 2: the rest is intact");
        Check(!CharacterManager.IsCharacterUnlocked(Doomed), "the damaged bean is skipped");
        Check(CharacterManager.IsCharacterUnlocked(Kept), "the other beans are kept");
        Check(!CharacterManager.HasCharacter("Brokeling"), "the broken table row is skipped");
        Check(CharacterManager.HasCharacter(Kept) && CharacterManager.HasCharacter("Wobbin"), "the rest of the table loads");
        // At least, not exactly: the coins were added on top of whatever the wallet already held.
        Check(Inventory.CurrentTokenAmount >= Coins, "the wallet is intact");
        d.Shot("damaged-save-map");
    }

    /// <summary>Cuts the doomed bean's saved record in half, as a crash in the middle of writing might.</summary>
    private static void Damage(string folder)
    {
        var store = PreferenceStore.Open(folder);
        // Records are parted by semicolons, and only the cut one changes: a record of 100
        // characters keeps its first 50, while the separators stay and the others can still be
        // told apart. The name is matched with its quotes, so a longer name containing it is left
        // alone. If nothing matches, nothing is cut and life 2's first check fails.
        var records = store.GetString(CharacterManager.SerializedCharactersKey).Split(';');
        for (int i = 0; i < records.Length; i++)
            if (records[i].Contains($"\"{Doomed}\"", StringComparison.Ordinal)) records[i] = records[i][..(records[i].Length / 2)];
        store.SetString(CharacterManager.SerializedCharactersKey, string.Join(';', records));
        // A failed write stops the run here, since life 2 would otherwise be judged on an
        // undamaged save.
        if (!store.Save()) throw new PlaytestFailure("could not write the damaged save");
    }
}
