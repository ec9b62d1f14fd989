using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Options;
using static TankIdle.Game.Scenes.Options.OptionRows;

namespace TankIdle.Game.Scenes.Options;

/// <summary>
/// The settings page's account section: the account facts down the left half and, beside them,
/// the account buttons, each with its icon: the sign-in (or the signed-in mark) and a place for
/// one more button, the leaderboards and achievements, the cloud save and the cloud load (or the
/// wait until it is offered); the time of the last cloud copy stands on the section's title line.
/// </summary>
internal static class OptionsAccountHalf
{
    private const float Step = 44;
    private const float RowHeight = 40;
    private const float RightLeft = 10, RightWidth = 330, Gap = 10;

    /// <summary>The size of the place for a further account button, at the right end of the sign-in row.</summary>
    public static readonly Vector2 SpareSize = new((RightWidth - Gap) / 2, RowHeight);
    private static float SpareWidth => SpareSize.X;

    /// <summary>The built section: the height of its last row, and the empty place a further account button can take (<see cref="SpareWidth"/> wide, a row tall).</summary>
    public readonly record struct Section(float LastRow, Transform Spare);

    /// <summary>Builds the section from its title at <paramref name="y"/>.</summary>
    public static Section Build(World world, Transform panel, Game_Option o, float y)
    {
        SectionTitle(world, panel, OptionTexts.Account, y);
        SavedTime(world, panel, o, y);

        float row = y - Step;
        o.Label_UserName = Fact(world, panel, "Label_UserName", OptionTexts.Name, row);
        SignIn(world, panel, o, row);
        var spare = Spare(world, panel, row);

        row -= Step;
        o.Label_UserId = Fact(world, panel, "Label_UserId", OptionTexts.Id, row);
        float half = (RightWidth - Gap) / 2;
        IconButton(world, panel, "toleader", OptionTexts.Leaderboards, "icon_leaderboard", Column(0, half), row, half, o.toleader);
        IconButton(world, panel, "toachieve", OptionTexts.Achievements, "icon_achievement", Column(1, half), row, half, o.toachieve);

        row -= Step;
        o.Label_Version = Fact(world, panel, "Label_Version", OptionTexts.Version, row);
        IconButton(world, panel, "to_s_save", OptionTexts.CloudSave, "icon_cloud_save", Column(0, half), row, half, o.to_s_save);
        o.UI_CLOUD_ONEDAY =
        [
            IconButton(world, panel, "to_s_load", OptionTexts.CloudLoad, "icon_cloud_load", Column(1, half), row, half, o.to_s_load).GameObject,
            Wait(world, panel, o, Column(1, half), row, half),
        ];
        // Shown to players above level 10; it leads nowhere of its own, so it draws nothing.
        o.BTN_CLOUDSAVE_EXIT = Ui.Group(world, "BTN_CLOUDSAVE_EXIT", panel);
        return new Section(row, spare);
    }

    private static float Column(int i, float width) => RightLeft + width / 2 + i * (width + Gap);

    private static void SavedTime(World world, Transform panel, Game_Option o, float y)
    {
        o.Label_SavedTime = Ui.Text(world, "Label_SavedTime", "", new Vector2(RightLeft + 110 + 110, y), 18, panel, Caption, 220);
        o.Label_SavedTime.Alignment = TextAlignment.Right;
        // The caption goes with the time: neither shows before a copy is known.
        var caption = Ui.Text(world, "Label_SavedTime Caption", OptionTexts.LastCopy, new Vector2(-165, 0), 18, o.Label_SavedTime.Transform, Caption, 110);
        caption.Alignment = TextAlignment.Left;
        o.Label_SavedTime.GameObject.SetActive(false);
    }

    private static void SignIn(World world, Transform panel, Game_Option o, float y)
    {
        float width = RightWidth - SpareWidth - Gap;
        float x = RightLeft + width / 2;
        o.BTN_SOCIAL_LOGIN = IconButton(world, panel, "BTN_SOCIAL_LOGIN", OptionTexts.SignIn, "icon_sign_in", x, y, width, o.tologin, "button").GameObject;
        var mark = Ui.Fill(world, "BTN_SOCIAL_LOGINED", new Vector2(x, y), new Vector2(width, RowHeight), new Color(40, 56, 44), panel);
        Face(world, mark.Transform, "BTN_SOCIAL_LOGINED", OptionTexts.SignedIn, "icon_signed_in", width);
        o.BTN_SOCIAL_LOGINED = mark.GameObject;
        mark.GameObject.SetActive(false);
    }

    /// <summary>An empty place at the end of the sign-in row that a further account button can take.</summary>
    private static Transform Spare(World world, Transform panel, float y)
    {
        var place = Ui.Group(world, AccountSparePlace, panel);
        place.Transform.LocalPosition = new Vector2(RightLeft + RightWidth - SpareWidth / 2, y);
        return place.Transform;
    }

    /// <summary>The name of the empty place on the sign-in row.</summary>
    public const string AccountSparePlace = "Account Spare Place";

    /// <summary>The cloud load's place while no load is offered: the wait, counting down.</summary>
    private static GameObject Wait(World world, Transform panel, Game_Option o, float x, float y, float width)
    {
        var plate = Ui.Fill(world, "UI_CLOUD_ONEDAY 1", new Vector2(x, y), new Vector2(width, RowHeight), new Color(24, 30, 46), panel);
        Ui.Sprite(world, "Wait Icon", "icon_cloud_load", new Vector2(-width / 2 + 20, 0), new Vector2(26, 26), plate.Transform, new Color(255, 255, 255, 110));
        o.Label_CLOUD_Wait = Ui.Text(world, "Label_CLOUD_Wait", Game_Option.WaitCaption, new Vector2(16, 9), 14, plate.Transform, Caption, width - 44);
        o.Label_CLOUD_Delay_Time = Ui.Text(world, "Label_CLOUD_Delay_Time", "", new Vector2(16, -9), 18, plate.Transform, Color.White, width - 44);
        return plate.GameObject;
    }

    private static Button IconButton(World world, Transform panel, string name, string caption, string icon, float x, float y, float width,
        Action press, string sprite = "button_grey")
    {
        var button = Ui.Button(world, name, "", new Vector2(x, y), new Vector2(width, RowHeight), panel, press, sprite);
        Face(world, button.Transform, name, caption, icon, width);
        return button;
    }

    /// <summary>An icon at the left of a face and its caption beside it.</summary>
    private static void Face(World world, Transform face, string name, string caption, string icon, float width)
    {
        Ui.Sprite(world, name + " Icon", icon, new Vector2(-width / 2 + 20, 2), new Vector2(28, 28), face);
        var label = Ui.Text(world, name + " Caption", caption, new Vector2(16, 2), 19, face, Color.White, width - 44);
        Ui.Caption(label, new Vector2(width, RowHeight));
    }

    private static Label Fact(World world, Transform panel, string name, string caption, float y)
    {
        CaptionLabel(world, panel, name + " Caption", caption, y, Left + 50, 100);
        var value = Ui.Text(world, name, "", new Vector2(-112, y), 22, panel, Color.White, 200);
        value.Alignment = TextAlignment.Right;
        return value;
    }
}
