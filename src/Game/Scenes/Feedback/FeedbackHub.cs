/*
 * Connects the feedback hub with the objects it can show, by means of string names. Create first
 * registers a building function under each name, then makes the experience sound player and the
 * hub, and Configure gives the hub those same names. The names are therefore the only link between
 * the two halves, and a name has to be present in both. The private helpers at the end build the
 * strips and attach their sounds, while pop-ups, cards and tutorials are built by other classes.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Battle.Sound;
using TankIdle.Game.Scenes.Sound;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Popups;
using TankIdle.Game.Shell.LevelUp;

namespace TankIdle.Game.Scenes.Feedback;

/// <summary>
/// The scene's feedback hub with its templates: system messages in their three colours as strips
/// over everything, the battle's banners as strips over the upper field (under an open page),
/// toasts lower down, full pop-ups and cards as panels over a dim.
/// </summary>
public static class FeedbackHub
{
    /// <summary>
    /// Shared by the ordinary strips; the skill banner and the boss banners pass durations of their
    /// own.
    /// </summary>
    private const float MessageSeconds = 2f;

    /// <summary>
    /// The position selects the colour: 0 white, 1 green, 2 red. Register holds its inks in the
    /// same order, so the two lists must change together.
    /// </summary>
    public static readonly string[] SystemMessages = ["fb_sysmsg_white", "fb_sysmsg_green", "fb_sysmsg_red"];
    public const string StageBanner = "fb_stage";
    public const string UnlockMessage = "fb_unlock_lv";
    public const string SkillBanner = "fb_skill";
    public const string BulletUnlockBanner = "fb_bullet_unlock";
    public const string PowerBanner = "fb_power";
    public const string BossWarning = "fb_boss_warning";
    public const string BossClear = "fb_boss_clear";
    public const string BossFail = "fb_boss_fail";
    /// <summary>
    /// Index 0 is the full pop-up and index 1 the toast, here and in the material pair.
    /// </summary>
    public static readonly string[] ItemPopups = ["fb_item_full", "fb_item_toast"];
    public static readonly string[] MaterialPopups = ["fb_material_full", "fb_material_toast"];
    public const string MaterialsOf3 = "fb_materials_3";
    public const string ItemsOf3 = "fb_items_3";
    public const string ItemsOf4 = "fb_items_4";
    public const string LevelUp = "fb_level_up";
    /// <summary>
    /// Sets both how many tutorial templates are registered and how many names the hub receives, so
    /// the two cannot drift apart.
    /// </summary>
    public const int TutorialCount = TutorialTable.Count;
    /// <summary>Battle tutorials: one for each of the dungeon modes 1 to 6 (0 unused).</summary>
    public const int TutorialInGameCount = 7;

    /// <summary>Registers the templates and makes the hub; call it before the managers that start by showing feedback.</summary>
    public static EffectManager Create(World world, Transform? parent = null)
    {
        // Comes first so that the names are known before any component that may ask for them is
        // created.
        Register(world);
        SoundClips.Player<EffectManager_Exp>(world, parent, SoundClips.Experience);
        var go = world.Create(nameof(EffectManager), parent);
        // Added before the hub because the hub's initialiser needs it for the interface sounds.
        var source = go.AddComponent<AudioSource>();
        return go.AddComponent<EffectManager>(hub =>
        {
            Configure(hub);
            SoundClips.Interface(hub, source);
        });
    }

    private static void Configure(EffectManager hub)
    {
        hub.SystemMessageOb = SystemMessages;
        hub.Ef_Stage_Popup = StageBanner;
        hub.SYS_MSG_UNLOCK_LV = UnlockMessage;
        hub.SYS_MSG_SKILL = SkillBanner;
        hub.SMSG_BULLET_UNLCOKED = BulletUnlockBanner;
        hub.SMSG_POWER_UPDOWN = PowerBanner;
        hub.Ef_Boss_Waring_Template = BossWarning;
        hub.Ef_Boss_Clear_Template = BossClear;
        hub.Ef_Boss_Fail_Template = BossFail;
        hub.UIPOPUP_GET_ITEM = ItemPopups;
        hub.UIPOPUP_GET_MATERIAL = MaterialPopups;
        hub.UIPOPUP_GET_MATERIAL_3 = MaterialsOf3;
        hub.UI_GET_ITEM_3 = ItemsOf3;
        hub.UI_GET_ITEM_4 = ItemsOf4;
        hub.UI_LVUP = LevelUp;
        // Element n is the name for tutorial n, so the hub can use a tutorial's number directly as
        // an index.
        hub.UI_POPUP_TUTORIAL = Enumerable.Range(0, TutorialCount).Select(Tutorial).ToArray();
        // Element 0 is filled and registered although no mode uses it; that way mode 1 is found at
        // index 1 and mode 6 at index 6, without subtracting.
        hub.UI_POPUP_TUTORIAL_INGAME = Enumerable.Range(0, TutorialInGameCount).Select(TutorialInGame).ToArray();
        // Each kind given to Card from here on has to match one in Register's lists exactly, as a
        // misspelt kind still compiles and simply yields an unknown name.
        hub.UI_GET_BULLET = Card("bullet");
        hub.UI_GET_EQ = Card("eq");
        hub.UI_GET_EQ_INGAME = Card("eq_ingame");
        hub.UI_GET_MATERIAL = Card("material");
        hub.UI_GET_EQ_11X = Card("eq_11x");
        hub.UI_GET_EQ_55X = Card("eq_55x");
        hub.UI_GET_MATERIAL_11X = Card("material_11x");
        hub.UI_GET_MATERIAL_55X = Card("material_55x");
        hub.UI_GET_ZOMBIE = Card("zombie");
        hub.UI_GET_NEW_BLUEPRINT_INGAME = Card("blueprint");
    }

    /// <summary>
    /// Used both to register and to configure, so the two sides cannot spell a name differently.
    /// </summary>
    public static string Tutorial(int n) => "fb_tutorial_" + n;
    public static string TutorialInGame(int n) => "fb_tutorial_ingame_" + n;
    private static string Card(string kind) => "fb_card_" + kind;

    private static void Register(World world)
    {
        var t = world.Templates;
        // Parallel to SystemMessages: the ink at c colours the message at c, so a fourth message
        // needs a fourth ink.
        Color[] inks = [FeedbackLooks.White, FeedbackLooks.Green, FeedbackLooks.Red];
        for (int c = 0; c < SystemMessages.Length; c++)
        {
            // Copied into the loop body because the function may run after the loop. Reading
            // inks[c] there would use the final c, which is 3 and out of range.
            var ink = inks[c];
            t.Register(SystemMessages[c], (w, _) => Message<Label_Message>(w, "System Message", 160, 70, 32, ink, MessageSeconds, ScreenPlace.Messages));
        }
        t.Register(StageBanner, (w, _) => Message<Label_Message>(w, "Stage Banner", 250, 100, 56, FeedbackLooks.Gold, MessageSeconds, ScreenPlace.BattleInterface));
        t.Register(UnlockMessage, (w, _) => Message<Label_Message>(w, "Locked Feature", 80, 60, 30, FeedbackLooks.Red, MessageSeconds, ScreenPlace.Messages));
        t.Register(SkillBanner, (w, _) => Message<Label_Message>(w, "Skill Banner", 340, 80, 44, FeedbackLooks.Gold, 1.5f, ScreenPlace.BattleInterface));
        t.Register(BulletUnlockBanner, (w, _) => Message<Label_Message>(w, "Bullet Unlocked", 10, 60, 30, FeedbackLooks.White, MessageSeconds, ScreenPlace.Messages));
        t.Register(PowerBanner, (w, _) => Message<Label_Power_Chanage>(w, "Power Change", -60, 60, 30, FeedbackLooks.White, MessageSeconds, ScreenPlace.Messages));
        // The strip is built first and then gets its sound; Siren returns the same root, so the
        // calls can be nested.
        t.Register(BossWarning, (w, _) => Siren(Fixed(w, "Boss Warning", "WARNING: BOSS", FeedbackLooks.Red, 3f)));
        t.Register(BossClear, (w, _) => Sounding(Fixed(w, "Boss Clear", "STAGE CLEAR", FeedbackLooks.Green, 2f), SoundClips.ExpStageClear));
        t.Register(BossFail, (w, _) => Fixed(w, "Boss Fail", "FAILED", FeedbackLooks.Red, 2f));
        t.Register(ItemPopups[0], (w, _) => RewardPopups.FullItem(w, "Item Reward"));
        t.Register(ItemPopups[1], (w, _) => RewardPopups.ItemToast(w, "Item Toast", -130));
        t.Register(MaterialPopups[0], (w, _) => RewardPopups.FullItem(w, "Material Reward"));
        // The material toast lies 70 below the item toast, so that both can be on screen together.
        t.Register(MaterialPopups[1], (w, _) => RewardPopups.ItemToast(w, "Material Toast", -200));
        t.Register(MaterialsOf3, (w, _) => RewardPopups.ThreeMaterials(w, "Dismantle Yield"));
        // Both reward lists come from the same builder, and only the equipment flag sets them
        // apart.
        t.Register(ItemsOf3, (w, _) => RewardPopups.ThreeItems(w, "Rewards", equipment: false));
        t.Register(ItemsOf4, (w, _) => RewardPopups.ThreeItems(w, "Rewards", equipment: true));
        t.Register(LevelUp, (w, _) => LevelUpCardLooks.LevelUp(w));
        for (int n = 0; n < TutorialCount; n++)
        {
            // A for loop has one n for all its rounds, so without this copy each tutorial function
            // would see the final value, TutorialCount.
            int index = n;
            t.Register(Tutorial(n), (w, _) => LevelUpCardLooks.Tutorial(w, index, lobby: true));
        }
        for (int n = 0; n < TutorialInGameCount; n++)
        {
            // The same copy for the battle tutorials, where the shared n would end at 7, one past
            // the last index.
            int index = n;
            t.Register(TutorialInGame(n), (w, _) => LevelUpCardLooks.Tutorial(w, index, lobby: false));
        }
        // A foreach variable is new in each round, so no copy is needed here or for the cells
        // below.
        foreach (var kind in new[] { "bullet", "eq", "eq_ingame", "material" })
            t.Register(Card(kind), (w, _) => RewardPopups.Card(w, "Result Card", "You got"));
        // Pairs each kind with its number of cells; the function keeps the count of its own round.
        foreach (var (kind, cells) in new[] { ("eq_11x", 11), ("eq_55x", 55), ("material_11x", 11), ("material_55x", 55) })
            t.Register(Card(kind), (w, _) => RewardPopups.Grid(w, "Result Grid", cells));
        t.Register(Card("zombie"), (w, _) => RewardPopups.Soul(w, "Soul Card"));
        t.Register(Card("blueprint"), (w, _) => RewardPopups.Blueprint(w, "Blueprint Card"));
    }

    private static GameObject Message<T>(World w, string name, float y, float height, float fontSize, Color ink, float seconds, ScreenPlace place)
        where T : Behaviour, new()
    {
        var root = FeedbackLooks.Strip(w, name, y, height, fontSize, ink, seconds, place, out var label);
        root.AddComponent<T>(r =>
        {
            // T is only known to be a Behaviour, so the label is handed over by testing the actual
            // type. Another message component would compile but get no label until it has a line
            // here.
            if (r is Label_Message m) m.Label_This = label;
            if (r is Label_Power_Chanage p) p.Label_This = label;
        });
        return root;
    }

    /// <summary>A battle banner with a text of its own: it lies under an open page.</summary>
    private static GameObject Fixed(World w, string name, string text, Color ink, float seconds)
    {
        // Position, height and font size equal those of the stage banner, so these banners appear
        // in the same place.
        var root = FeedbackLooks.Strip(w, name, 250, 100, 56, ink, seconds, ScreenPlace.BattleInterface, out var label);
        // The text is set once while building; no component is added to change it.
        label.Text = text;
        return root;
    }

    /// <summary>The banner sounds experience sound <paramref name="index"/> as it appears.</summary>
    private static GameObject Sounding(GameObject root, int index)
    {
        // The index is set in the initialiser, as part of adding the component.
        root.AddComponent<SFX_EXP>(s => s.INDEX_EXP = index);
        return root;
    }

    /// <summary>The banner carries its own warning sound, muted from the start while effects are off.</summary>
    private static GameObject Siren(GameObject root)
    {
        // The order counts: the clip is assigned while the source is added, SFX_GAME joins next,
        // and Play comes last, so the sound does not start before either is in place.
        var source = root.AddComponent<AudioSource>(a => a.Clip = SoundClips.BossWarning);
        root.AddComponent<SFX_GAME>();
        source.Play();
        return root;
    }
}
