using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Progression.Quests;

namespace TankIdle.Game.Scenes.Lobby;

/// <summary>
/// The fast-quest strip in the lobby's main view, between the battle field and the battle buttons:
/// the open strip (reward, caption, progress, claim and fold buttons) or the folded tab that opens
/// it again. Its widgets are handed to the scene's <see cref="FastQuest"/>.
/// </summary>
public static class FastQuestStrip
{
    /// <summary>Centre of the strip: just below the field, above the cannon row and the fire and dungeon buttons.</summary>
    public static readonly Vector2 At = new(0, -102);
    public static readonly Vector2 Size = new(680, 112);
    private const string Claim = "Claim", Fold = "-", Open = "Quest";

    public static FastQuest? Build(World world, Transform mainView)
    {
        if (FastQuest.In(world) is not { } quest) return null;
        var root = world.Create("Fast Quest", mainView);
        root.Transform.LocalPosition = At;

        var open = world.Create("UI_INVENS_OPEN", root.Transform);
        var back = Ui.Sprite(world, "Strip Back", "panel", Vector2.Zero, Size, open.Transform);
        back.BlocksPointer = true;
        var icon = Ui.Sprite(world, "Sprite_Icon_Quest", "Icon_Gold", new Vector2(-290, 12), new Vector2(56, 56), open.Transform);
        var reward = Ui.Text(world, "Label_Quest_Reward", "", new Vector2(-290, -30), 22, open.Transform, Color.White, 100);
        var name = Ui.Text(world, "Label_Quest_Name", "", new Vector2(-60, 20), 24, open.Transform, Color.White, 340);
        name.Alignment = TextAlignment.Left;
        var value = Ui.Text(world, "Label_Quest_Value", "", new Vector2(-60, -22), 22, open.Transform, Color.White, 340);
        value.Alignment = TextAlignment.Left;

        var on = Ui.Button(world, "BTN_REWARD_ON", Claim, new Vector2(200, 0), new Vector2(140, 80), open.Transform, quest.toget_reward);
        var off = world.Create("BTN_REWARD_OFF", open.Transform);
        off.Transform.LocalPosition = new Vector2(200, 0);
        off.AddComponent<Sprite>(s => { s.SpriteName = "button_grey"; s.Size = new Vector2(140, 80); });
        Ui.Caption(Ui.Text(world, "Claim Caption", Claim, new Vector2(0, 6), 28, off.Transform, new Color(200, 200, 200), 120), new Vector2(140, 80));
        var badge = Ui.Sprite(world, "OB_RED_ICON", "red_dot", new Vector2(262, 34), new Vector2(28, 28), open.Transform);
        Ui.Button(world, "Fold", Fold, new Vector2(306, 0), new Vector2(48, 80), open.Transform, () => quest.toopenclose(FastQuest.StateFolded), "button_grey");

        var folded = world.Create("UI_INVENS_CLOSE", root.Transform);
        Ui.Button(world, "Unfold", Open, new Vector2(-250, 0), new Vector2(160, 70), folded.Transform,
            () => quest.toopenclose(FastQuest.StateOpen), "button_grey");

        quest.UI_INVENS_OPEN = open;
        quest.UI_INVENS_CLOSE = folded;
        quest.BTN_REWARD_ON = on.GameObject;
        quest.BTN_REWARD_OFF = off;
        quest.Label_Quest_Name = name;
        quest.Label_Quest_Value = value;
        quest.Label_Quest_Reward = reward;
        quest.Sprite_Icon_Quest = icon;
        quest.OB_RED_ICON = badge.GameObject;
        return quest;
    }
}
