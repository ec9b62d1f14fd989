using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Coupons;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Shell.Options;
using static TankIdle.Game.Scenes.Options.OptionRows;

namespace TankIdle.Game.Scenes.Options;

/// <summary>The options tab's second page: sound and music, the language, the account facts, the links, the story and the reset (and a test build's developer panel).</summary>
internal static class OptionsSettingsPanel
{
    private const float Step = 44;

    public static GameObject Build(World world, Transform parent, Game_Option o, float top)
    {
        var panel = Ui.Group(world, "Options Settings", parent).Transform;
        float y = top;
        SectionTitle(world, panel, OptionTexts.Sound, y);
        CaptionLabel(world, panel, "Caption BGM", OptionTexts.Music, y -= Step);
        o.Sprite_ONOFF_BGM = Switch(world, panel, "Sprite_ONOFF_BGM", y, o.Btn_BGM);
        CaptionLabel(world, panel, "Caption SFX", OptionTexts.SoundEffects, y -= Step);
        o.Sprite_ONOFF_SFX_EFFECT = Switch(world, panel, "Sprite_ONOFF_SFX_EFFECT", y, o.Btn_EFFECTSOUND);
        CaptionLabel(world, panel, "Caption Music Track", OptionTexts.MusicTrack, y -= Step);
        o.OB_SELECTED_BGM = MusicTracks(world, panel, o, y);

        y -= Step + 2;
        SectionTitle(world, panel, OptionTexts.Language, y);
        var languages = OptionTexts.Languages;
        int half = languages.Length / 2;
        var first = Choices(world, panel, "BTN_LANGUAGE", languages[..half], y -= Step, -340, 680, o.BTN_LANGUAGE);
        var second = Choices(world, panel, "BTN_LANGUAGE", languages[half..], y -= Step, -340, 680, i => o.BTN_LANGUAGE(half + i));
        o.Language_Selected = [.. first, .. second];

        y -= Step + 2;
        var account = OptionsAccountHalf.Build(world, panel, o, y);
        CouponPopup.BuildOpener(world, account.Spare, Vector2.Zero, OptionsAccountHalf.SpareSize);
        y = account.LastRow;

        y -= Step + 12;
        (string Caption, Action Press)[] links =
            [(OptionTexts.Videos, o.toyoutube), (OptionTexts.Review, o.toreview), (OptionTexts.Community, o.tocommunity), (OptionTexts.MoreGames, o.tomoregame)];
        for (int i = 0; i < links.Length; i++)
            Ui.Button(world, "Link " + i, links[i].Caption, new Vector2(Across(i, links.Length, -340, 680), y), new Vector2(160, 56), panel,
                links[i].Press, "button_grey");
        y -= 68;
        Ui.Button(world, "tostory", OptionTexts.Story, new Vector2(-170, y), new Vector2(320, 60), panel, o.tostory);
        var confirm = ResetConfirmation(world, panel, o);
        Ui.Button(world, "toreset", OptionTexts.Reset, new Vector2(170, y), new Vector2(320, 60), panel, () => confirm.SetActive(true), "button_red");
        OptionsDeveloperPanel.Build(world, panel, o, y - 66);
        return panel.GameObject;
    }

    /// <summary>
    /// The reset wipes every stored setting and the whole save record, so the button only asks first:
    /// one tap on a red button must not end a player's progress. The question is a pop-up over the
    /// page, which is dimmed and takes no taps while it is asked.
    /// </summary>
    private static GameObject ResetConfirmation(World world, Transform panel, Game_Option o)
    {
        var confirm = world.Create("Reset Confirmation", panel);
        confirm.Transform.Position = new Vector2(0, -60);
        Ui.Dim(world, confirm.Transform, "Reset Confirmation Dim");
        Ui.Sprite(world, "Reset Confirmation Back", "panel", Vector2.Zero, new Vector2(680, 300), confirm.Transform);
        Ui.Text(world, "Reset Question", OptionTexts.ResetQuestion, new Vector2(0, 50), 30, confirm.Transform, Color.White, 600);
        Ui.Button(world, "Reset Confirm", OptionTexts.ResetConfirm, new Vector2(-160, -70), new Vector2(290, 80), confirm.Transform, o.toreset, "button_red");
        Ui.Button(world, "Reset Cancel", OptionTexts.ResetCancel, new Vector2(160, -70), new Vector2(290, 80), confirm.Transform,
            () => confirm.SetActive(false), "button_grey");
        Ui.Place(confirm, ScreenPlace.Popups);
        // Hidden until the reset button asks.
        confirm.SetActive(false);
        return confirm;
    }

    /// <summary>One button per lobby music track, each with a mark shown while it is the chosen one.</summary>
    private static GameObject[] MusicTracks(World world, Transform panel, Game_Option o, float y)
    {
        var tracks = OptionTexts.MusicTracks;
        var marks = new GameObject[tracks.Length];
        for (int i = 0; i < tracks.Length; i++)
        {
            int numb = i;
            var at = new Vector2(Across(i, tracks.Length, -40, 380), y);
            var button = Ui.Button(world, "btn_select_bgm " + i, "", at, new Vector2(118, 40), panel, () => o.btn_select_bgm(numb), "button_grey");
            Ui.Caption(Ui.Text(world, "Track Caption " + i, tracks[i], Vector2.Zero, 20, button.Transform, Color.White, 110), button.Size);
            marks[i] = Ui.Sprite(world, "OB_SELECTED_BGM " + i, "tick", new Vector2(50, 12), new Vector2(26, 26), button.Transform).GameObject;
        }
        return marks;
    }
}
