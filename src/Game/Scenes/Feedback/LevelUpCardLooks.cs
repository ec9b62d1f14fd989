using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Sound;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Sound;
using TankIdle.Game.Shell.LevelUp;

namespace TankIdle.Game.Scenes.Feedback;

/// <summary>
/// The level-up card ("LEVEL UP" with its sound, then the old and the new level in large digits, then
/// its OK) and the tutorial cards (the feature's name, its icon, what it does and where, an OK). Both
/// stay until they are closed; their dim holds the taps behind them.
/// </summary>
internal static class LevelUpCardLooks
{
    private static readonly Vector2 LevelUpSize = new(600, 560);
    private static readonly Vector2 TutorialSize = new(620, 680);
    private static readonly Vector2 OkSize = new(220, 80);
    private static readonly Color Faded = new(226, 230, 240);

    public static GameObject LevelUp(World w)
    {
        const string name = "Level Up";
        var root = Card(w, name, LevelUpSize, "LEVEL UP", 64);
        root.AddComponent<SFX_EXP>(s => s.INDEX_EXP = SoundClips.ExpLevelUp);
        var t = root.Transform;
        var levels = Ui.Group(w, name + " Levels", t);
        var lt = levels.Transform;
        Ui.Text(w, name + " Lv", "Lv.", new Vector2(0, 110), 34, lt, FeedbackLooks.White, 300);
        var now = Ui.Text(w, name + " Now", "", new Vector2(-160, 0), 120, lt, Faded, 220);
        Ui.Sprite(w, name + " Arrow", "arrow_hint", new Vector2(0, 0), new Vector2(90, 90), lt).GameObject.Transform.Rotation = 90;
        var next = Ui.Text(w, name + " Next", "", new Vector2(160, 0), 132, lt, FeedbackLooks.Gold, 240);
        var card = root.AddComponent<UI_LV_Up>(c =>
        {
            c.ACTIVE_OB = levels;
            c.Label_Now_Lv = now;
            c.Label_Next_Lv = next;
        });
        card.ACTIVE_BTN_OB = Ui.Button(w, name + " OK", "OK", new Vector2(0, -LevelUpSize.Y / 2 + 70), OkSize, t, card.DesThis).GameObject;
        FeedbackLooks.Finish(root, ScreenPlace.Popups);
        return root;
    }

    public static GameObject Tutorial(World w, int index, bool lobby)
    {
        var text = lobby ? TutorialCards.Lobby[index] : TutorialCards.Battle[index];
        string name = lobby ? "Tutorial" : "Battle Tutorial";
        var root = Card(w, name, TutorialSize, text.Title, 46);
        var t = root.Transform;
        var iconAt = new Vector2(0, 130);
        Ui.Sprite(w, name + " Icon Back", "eq_slot_back", iconAt, new Vector2(180), t);
        Ui.Sprite(w, name + " Icon Rim", "eq_slot_rim", iconAt, new Vector2(190), t);
        Ui.Sprite(w, name + " Icon", text.Icon, iconAt, new Vector2(140), t);
        Ui.Text(w, name + " Text", text.Text, new Vector2(0, -95), 30, t, FeedbackLooks.White, TutorialSize.X - 80, 200);
        var card = root.AddComponent<UI_Tuto_Popup>(p =>
        {
            p.Type_This = index;
            p.Bool_Lobby = lobby;
        });
        Ui.Button(w, name + " OK", "OK", new Vector2(0, -TutorialSize.Y / 2 + 70), OkSize, t, card.DesThis);
        FeedbackLooks.Finish(root, ScreenPlace.Popups);
        return root;
    }

    /// <summary>A card that stays until its own close: the dim, the panel and the title along its top.</summary>
    private static GameObject Card(World w, string name, Vector2 size, string title, float titleSize)
    {
        var root = w.Create(name);
        Ui.Dim(w, root.Transform, name + " Dim");
        Ui.Sprite(w, name + " Panel", "panel", Vector2.Zero, size, root.Transform);
        Ui.Text(w, name + " Title", title, new Vector2(0, size.Y / 2 - 60), titleSize, root.Transform, FeedbackLooks.Gold, size.X - 60);
        return root;
    }
}
