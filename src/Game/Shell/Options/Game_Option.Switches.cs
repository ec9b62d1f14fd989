using TankIdle.Game.Data;

namespace TankIdle.Game.Shell;

/// <summary>
/// The on/off switches and the cycling buttons. Each stores its option, redraws and clicks; none
/// waits for the input lock, so a switch works under any dialog.
/// </summary>
public sealed partial class Game_Option
{
    public void Btn_AutoAttack() => Toggle("Auto_Attack");
    public void Btn_AutoCannon() => Toggle("Auto_Cannon");
    public void Btn_AutoDrone() => Toggle("Auto_Drone");
    public void Btn_AutoSolider() => Toggle("Auto_Solider");
    public void BTN_AUTO_BOSS() => Toggle("auto_boss");
    public void Btn_Shakecam() => Toggle("ShakeCam");
    public void Btn_DT() => Toggle("texton1");
    public void Btn_BUFF() => Toggle("texton2");
    public void Btn_EffectOn() => Toggle("effecton");
    public void Btn_EFFECTSOUND() => Toggle("effectoff");
    /// <summary>Cannon slot <paramref name="numb"/> in or out of automatic firing.</summary>
    public void Btn_Auto_Cannon_Numb(int numb) => Toggle("Auto_Cannon_" + numb);
    /// <summary>Between the nearest camera (0) and the middle one (1); from the widest (2) back to 0.</summary>
    public void Btn_wide() => Toggle("wide_cam");

    /// <summary>The music switch; the music player then takes the new state.</summary>
    public void Btn_BGM()
    {
        Toggle("bgmoff");
        BGM_MANAGER.In(World)?.GameObject.SendMessage(nameof(BGM_MANAGER.SetBgm), null, requireReceiver: false);
    }

    /// <summary>The game-speed choice: 0 → 1 → 2 → 0. The speed itself stays what the game-speed rule gives.</summary>
    public void Btn_spdup()
    {
        Cycle("spdup");
        SetUI_Option();
        World.Time.TimeScale = DataBaseScript.In(World)?.Set_Spd_TimeScale() ?? 1f;
        ClickSound.Play(World);
    }

    /// <summary>Steps the quality mark 0 → 1 → 2 → 0; the frame rate and the glow stay as they are.</summary>
    public void Btn_Performance(int numb)
    {
        Cycle("Quality");
        SetUI_Option();
        ClickSound.Play(World);
    }

    /// <summary>A performance choice: 0 is 60 frames with glows, 1 is 45 frames, 2 is 30 frames, both without glows.</summary>
    public void Btn_fps(int numb)
    {
        Settings.SetInt("Quality", numb);
        Settings.SetInt("fx_glow", numb);
        Settings.SetInt("fps", numb);
        SetUI_Option();
        ClickSound.Play(World);
        FrameManager.In(World)?.SetFrame();
    }

    public void Btn_Cam(int numb)
    {
        Settings.SetInt("wide_cam", numb);
        SetUI_Option();
        ClickSound.Play(World);
    }

    /// <summary>Auto cannons on, as when their research is first learned.</summary>
    public void Set_Auto_Cannon_On()
    {
        Settings.SetInt("Auto_Cannon", 1);
        SetUI_Option();
    }

    /// <summary>The tutorial's start of automatic cannons: off until the player turns them on.</summary>
    public void Set_Tutorial_Auto_Cannon()
    {
        Settings.SetInt("Auto_Cannon", 0);
        SetUI_Option();
    }

    /// <summary>The tutorial's start of automatic attack: off until the player turns it on.</summary>
    public void Set_Tutorial_Auto_Attack()
    {
        Settings.SetInt("Auto_Attack", 0);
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
