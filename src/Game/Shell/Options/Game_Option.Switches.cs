using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Sound;

namespace TankIdle.Game.Shell.Options;

/// <summary>
/// The on/off switches and the cycling buttons. Each stores its option, redraws and clicks; none
/// waits for the input lock, so a switch works under any dialog.
/// </summary>
public sealed partial class Game_Option
{
    public void Btn_AutoAttack() => Toggle(SettingKeys.AutoAttack);
    public void Btn_AutoCannon() => Toggle(SettingKeys.AutoCannon);
    public void Btn_AutoDrone() => Toggle(SettingKeys.AutoDrone);
    public void Btn_AutoSolider() => Toggle(SettingKeys.AutoSoldier);
    public void BTN_AUTO_BOSS() => Toggle(SettingKeys.AutoBoss);
    public void Btn_Shakecam() => Toggle(SettingKeys.ShakeOff);
    public void Btn_DT() => Toggle(SettingKeys.DamageTextsOff);
    public void Btn_BUFF() => Toggle(SettingKeys.ConditionTextsOff);
    public void Btn_EffectOn() => Toggle(SettingKeys.EffectsOff);
    public void Btn_EFFECTSOUND() => Toggle(SettingKeys.SoundEffectsOff);
    /// <summary>Cannon slot <paramref name="numb"/> in or out of automatic firing.</summary>
    public void Btn_Auto_Cannon_Numb(int numb) => Toggle(SettingKeys.AutoCannonSlot(numb));
    /// <summary>Between the nearest camera (0) and the middle one (1); from the widest (2) back to 0.</summary>
    public void Btn_wide() => Toggle(SettingKeys.Camera);

    /// <summary>The music switch; the music player then takes the new state.</summary>
    public void Btn_BGM()
    {
        Toggle(SettingKeys.MusicOff);
        BGM_MANAGER.In(World)?.GameObject.SendMessage(nameof(BGM_MANAGER.SetBgm), null, requireReceiver: false);
    }

    /// <summary>The game-speed choice: 0 → 1 → 2 → 0. The speed itself stays what the game-speed rule gives.</summary>
    public void Btn_spdup()
    {
        Cycle(SettingKeys.GameSpeed);
        SetUI_Option();
        World.Time.TimeScale = DataBaseScript.In(World)?.Set_Spd_TimeScale() ?? 1f;
        ClickSound.Play(World);
    }

    /// <summary>Steps the quality mark 0 → 1 → 2 → 0; the frame rate and the glow stay as they are.</summary>
    public void Btn_Performance(int numb)
    {
        Cycle(SettingKeys.Quality);
        SetUI_Option();
        ClickSound.Play(World);
    }

    /// <summary>A performance choice: 0 is 60 frames with glows, 1 is 45 frames, 2 is 30 frames, both without glows.</summary>
    public void Btn_fps(int numb)
    {
        Settings.SetInt(SettingKeys.Quality, numb);
        Settings.SetInt(SettingKeys.GlowsOff, numb);
        Settings.SetInt(SettingKeys.FrameRate, numb);
        SetUI_Option();
        ClickSound.Play(World);
        FrameManager.In(World)?.SetFrame();
    }

    public void Btn_Cam(int numb)
    {
        Settings.SetInt(SettingKeys.Camera, numb);
        SetUI_Option();
        ClickSound.Play(World);
    }

    /// <summary>Auto cannons on, as when their research is first learned.</summary>
    public void Set_Auto_Cannon_On()
    {
        Settings.SetInt(SettingKeys.AutoCannon, 1);
        SetUI_Option();
    }

    /// <summary>The tutorial's start of automatic cannons: off until the player turns them on.</summary>
    public void Set_Tutorial_Auto_Cannon()
    {
        Settings.SetInt(SettingKeys.AutoCannon, 0);
        SetUI_Option();
    }

    /// <summary>The tutorial's start of automatic attack: off until the player turns it on.</summary>
    public void Set_Tutorial_Auto_Attack()
    {
        Settings.SetInt(SettingKeys.AutoAttack, 0);
        SetUI_Option();
    }

    private void Toggle(string key)
    {
        Settings.SetInt(key, Settings.GetInt(key) == 0 ? 1 : 0);
        SetUI_Option();
        ClickSound.Play(World);
    }

    /// <summary>2 → 0, 1 → 2, 0 → 1; any other value stays.</summary>
    private void Cycle(string key)
    {
        int value = Settings.GetInt(key);
        if (value is >= 0 and <= 2) Settings.SetInt(key, (value + 1) % 3);
    }
}
