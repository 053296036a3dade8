using Glooby.Game.Hub.Tutorial;
using A = Glooby.Game.Hub.Tutorial.FTUEManager.ArrowTypes;
using B = Glooby.Game.Hub.Tutorial.FTUEManager.FTUEButtons;
using H = Glooby.Game.Hub.Tutorial.FTUEManager.HighlightType;
using P = Glooby.Content.Screens.Tutorial.TutorialGuide.Place;

namespace Glooby.Content.Screens.Tutorial;

/// <summary>
/// The tutorial in order: the first round in the kitchen, the first repair, goals, the gift and the
/// costume it holds, then Play; and the chapters shown later, one per new town and one for the hospital.
/// A chapter ends before the town is shown again after a round or a chest, since every opening of the
/// town replays the first chapter not yet finished.
/// </summary>
public static class TutorialChapters
{
    public const string Welcome = Game.Hub.Screens.UIMap.WelcomeScreen;
    public const string Round = "chapter_one_round";
    public const string TaughtBuilding = "darorazada_cottage";
    public const string TaughtCostume = Game.Hub.Screens.Store.FreeChestButton.TutorialCostume;
    public const string Admire = "chapter_costume_admire";
    public const string Finale = "chapter_finale_End";

    private const FTUEManager.BookmarkTriggerType Standalone = FTUEManager.BookmarkTriggerType.Standalone;

    public static readonly TutorialStep[] Steps =
    [
        new(Welcome, "ChapterOne") { At = P.Middle, Button = "ftue_button_cook", Start = true, Wall = true },
        new(Round, "ChapterOne") { Focus = B.UI_EOR_Back, Arrow = A.Left, At = P.Top, WaitsForFocus = true, End = true, Next = "chapter_two_house_Start" },

        new("chapter_two_house_Start", "ChapterTwo") { Focus = B.UI_Build_House_Target, Start = true },
        new("chapter_two_repair", "ChapterTwo") { Focus = B.UI_Build_House_Button, Arrow = A.Left, HoldTown = true },
        new("chapter_two_wait", "ChapterTwo") { HoldTown = true, Wall = true },
        new("chapter_two_claim", "ChapterTwo") { Focus = B.UI_Build_House_Reward, Arrow = A.Left, HoldTown = true },
        new("chapter_two_close", "ChapterTwo") { Focus = B.UI_Build_House_Back, HoldTown = true, End = true, Next = "chapter_goals_Start" },

        new("chapter_goals_Start", "ChapterGoals") { Focus = B.UI_Achievements_Open, Start = true, HoldTown = true },
        new("chapter_goals_home", "ChapterGoals") { Focus = B.UI_Achievements_Home, Arrow = A.Upward, At = P.Bottom, End = true, Next = "chapter_gift_Start" },

        new("chapter_gift_Start", "ChapterGift") { Focus = B.UI_Shop_Open, Start = true, HoldTown = true },
        new("chapter_gift_tab", "ChapterGift") { Focus = B.UI_Shop_Gifts, At = P.Bottom },
        // The chest hides the town and shows it again: the chapter ends here, and the next one starts with the town.
        new("chapter_gift_open", "ChapterGift") { Focus = B.UI_Shop_Get_Gift, End = true, Alone = true },

        new("chapter_costume_Start", "ChapterCostume") { Focus = B.UI_Collection_Screen, Start = true, HoldTown = true },
        new("chapter_costume_tab", "ChapterCostume") { Focus = B.UI_Collection_Equipt, At = P.Bottom, Arrow = A.Upward },
        new("chapter_costume_item", "ChapterCostume") { Focus = B.UI_Collection_Item, Arrow = A.Upward, At = P.Top },
        new(Admire, "ChapterCostume") { AutoSeconds = 3f, Wall = true, At = P.Top },
        new(Finale, "ChapterCostume") { Focus = B.UI_Map_PlayGame, HoldTown = true, End = true, Last = true, Alone = true },

        .. Town("chapter_three_start", "ChapterSnow"),
        .. Town("chapter_four_start", "ChapterEgypt"),
        .. Town("chapter_five_start", "ChapterSpace"),
        .. Town("chapter_six_start", "ChapterWater"),
        .. Town("chapter_seven_start", "ChapterMedieval"),
        // The last town built to its last brick: nothing to point at, only thanks.
        new("chapter_eight_start", "ChapterEight") { At = P.Middle, Button = "ftue_button_thanks", Start = true, End = true, Trigger = Standalone, Alone = true, Wall = true },

        new("chapter_hospital_Start", "ChapterHospital") { Focus = B.UI_Hospital_GoTo, Start = true, Trigger = Standalone, HoldTown = true },
        new("chapter_hospital_heal", "ChapterHospital") { Focus = B.UI_Hospital_Speed_Up, At = P.Bottom, Arrow = A.Upward, End = true, Alone = true },
        new("chapter_hospital_two_Start", "ChapterHospitalTwo") { Focus = B.UI_Hospital_Two_GoTo, Start = true, Trigger = Standalone, Arrow = A.Upward, At = P.Top },
        new("chapter_hospital_two_heal", "ChapterHospitalTwo") { Focus = B.UI_Hospital_Speed_Up, At = P.Bottom, Arrow = A.Upward, End = true, Alone = true },
        new("chapter_hospital_three_Start", "ChapterHospitalThree") { Focus = B.UI_Hospital_Speed_Up, At = P.Bottom, Arrow = A.Upward, Start = true, End = true, Trigger = Standalone, Alone = true },
    ];

    /// <summary>A new town: the guide says hello and points at the way there; one press and it is done.</summary>
    private static TutorialStep[] Town(string key, string chapter) =>
    [
        new(key, chapter)
        {
            Focus = B.UI_Environment_Travel, Highlight = H.Normal, Arrow = A.Right, At = P.Top, Button = "ftue_button_lets_go",
            Start = true, End = true, Trigger = Standalone, Alone = true,
        },
    ];
}
