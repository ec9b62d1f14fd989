using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Shell.Options;

/// <summary>The redraw of the tab from the stored options, in the order the tab has always drawn.</summary>
public sealed partial class Game_Option
{
    private const string GreenOn = "Btn_Green_On", GrayOff = "Btn_Gray_Off";

    public void SetUI_Option()
    {
        Report();
        var rules = DataBaseScript.In(World);
        var yellow = DataBaseScript.Yellow;
        var gray = rules?.Get_Color_Gray() ?? new Color(109, 109, 109);
        var green = rules?.Get_Color_Green() ?? new Color(0, 219, 74);

        var record = DataManager.Exists ? DataManager.Instance.gameData : null;
        SetText(Label_UserName, record?.UserName ?? "");
        SetText(Label_UserId, record?.User_ID ?? "");
        SetText(Label_Version, Settings.GetString(SettingKeys.Version));

        bool autoAttack = On(SettingKeys.AutoAttack);
        Tint(autoAttack ? yellow : gray, Sprite_Auto_Attack, Label_Auto_Attack);
        Swap(autoAttack, OB_AUTO_ATTACK, OB_OFF_AUTO_ATTACK);
        SetSprite(Sprite_Btn_Auto_Attack, Switch(autoAttack));

        bool autoCannon = On(SettingKeys.AutoCannon);
        Tint(autoCannon ? yellow : gray, Sprite_Auto_Cannon, Label_Auto_Cannon);
        Swap(autoCannon, OB_AUTO_Cannon, OB_OFF_AUTO_Cannon);
        for (int i = 0; i < OB_AUTO_CANNON_BOT.Length; i++)
            OB_AUTO_CANNON_BOT[i].SetActive(autoCannon && !SlotLeftOut(i));
        SetSprite(Sprite_Btn_Auto_Cannon, Switch(autoCannon));
        for (int i = 0; i < OB_AUTO_CANNON_DIV_OPTION.Length; i++)
        {
            bool fires = !SlotLeftOut(i);
            OB_AUTO_CANNON_DIV_OPTION[i].SetActive(fires);
            if (i < Sprite_OnOff_Auto_Cannon_Div_Option.Length) Sprite_OnOff_Auto_Cannon_Div_Option[i].SpriteName = Switch(fires);
        }

        bool drone = On(SettingKeys.AutoDrone);
        Tint(drone ? yellow : gray, null, Label_Auto_DRONE);
        Swap(drone, OB_AUTO_DRONE, OB_OFF_AUTO_DRONE);
        bool soldiers = On(SettingKeys.AutoSoldier);
        Tint(soldiers ? yellow : gray, null, Label_Auto_SOLIDER);
        Swap(soldiers, OB_AUTO_SOLIDER, OB_OFF_AUTO_SOLIDER);

        Mark(Sprite_Performance, Settings.GetInt(SettingKeys.Quality));

        int wide = Settings.GetInt(SettingKeys.Camera);
        if (Cam_2D is { IsAlive: true } camera && wide is >= 0 and <= 2) camera.OrthographicSize = Cam_Sizes[wide];
        Mark(Sprite_OnOff_Cams, wide);

        SetSprite(Sprite_ONOFF_SHAKECAM, Switch(!On(SettingKeys.ShakeOff)));
        SetSprite(Sprite_ONOFF_DMG_TXT, Switch(!On(SettingKeys.DamageTextsOff)));
        SetSprite(Sprite_ONOFF_BUFF_TXT, Switch(!On(SettingKeys.ConditionTextsOff)));
        SetSprite(Sprite_ONOFF_EFFECT_ON, Switch(!On(SettingKeys.EffectsOff)));
        SetSprite(Sprite_ONOFF_BGM, Switch(!On(SettingKeys.MusicOff)));
        SetSprite(Sprite_ONOFF_SFX_EFFECT, Switch(!On(SettingKeys.SoundEffectsOff)));
        SetSprite(Sprite_ONOFF_SPDUP, Switch(On(SettingKeys.GameSpeed)));
        // The choice is stored, but the game runs at the speed the game-speed rule gives: say that one.
        SetText(Label_Spd, "x" + (DataBaseScript.In(World)?.Set_Spd_TimeScale() ?? 1f).ToString("0.#", CultureInfo.InvariantCulture));

        bool autoBoss = On(SettingKeys.AutoBoss);
        SetSprite(Sprite_ONOFF_AUTO_BOSS, Switch(autoBoss));
        Tint(autoBoss ? green : gray, null, Label_Auto_Boss);
        OB_ON_AUTO_BOSS?.SetActive(autoBoss);

        Mark(Language_Selected, Settings.GetInt(SettingKeys.Language));

        int track = Settings.GetInt(SettingKeys.LobbyTrack);
        for (int i = 0; i < OB_SELECTED_BGM.Length; i++) OB_SELECTED_BGM[i].SetActive(i == track);
    }

    private bool On(string key) => Settings.GetInt(key) != 0;

    /// <summary>Slot <paramref name="slot"/> is left out of automatic firing when its key is not 0.</summary>
    private bool SlotLeftOut(int slot) => Settings.GetInt(SettingKeys.AutoCannonSlot(slot)) != 0;

    private string Switch(bool on) => DataBaseScript.In(World)?.Get_Btn_Sprite_OnOff(on) ?? (on ? "Btn_On" : "Btn_Off");

    /// <summary>
    /// Every mark gray, the chosen one green. The settings file may be edited by hand: a stored choice
    /// outside the marks leaves them all gray rather than stopping the redraw.
    /// </summary>
    private static void Mark(Sprite[] marks, int chosen)
    {
        for (int i = 0; i < marks.Length; i++) marks[i].SpriteName = i == chosen ? GreenOn : GrayOff;
    }

    private static void Swap(bool on, GameObject? shownWhenOn, GameObject? shownWhenOff)
    {
        shownWhenOn?.SetActive(on);
        shownWhenOff?.SetActive(!on);
    }

    /// <summary>The grey a switched-off name is written in: lighter than the grey of its picture, so it reads on the dark panel.</summary>
    public static readonly Color OffText = new(170, 170, 178);

    private static void Tint(Color colour, Sprite? sprite, Label? label)
    {
        if (sprite is not null) sprite.Color = colour;
        if (label is not null) label.Color = CaptionInk.Luminance(colour) < 0.2 ? OffText : colour;
    }

    private static void SetSprite(Sprite? sprite, string name)
    {
        if (sprite is not null) sprite.SpriteName = name;
    }
}
