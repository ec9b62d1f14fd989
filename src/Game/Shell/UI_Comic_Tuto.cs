using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Sound;

namespace TankIdle.Game.Shell;

/// <summary>
/// The story scene: each page shows for its <see cref="Wait_Time"/>, taps doing nothing; after
/// the last page the closing panel shows and a tap, or 2 s, goes on. Going on stores "TUTOEND" = 1
/// and loads <see cref="NextScene"/>. Once "TUTOEND" is set the scene goes on at once.
/// </summary>
public sealed class UI_Comic_Tuto : Behaviour
{
    public const float EndWait = 2f;
    /// <summary>The music this scene plays on its own.</summary>
    public const string Music = "bgm_story";

    public bool Already_Viewed;
    public string NextScene = SceneNames.Lobby;
    public GameObject[] OB_TUTO = [];
    public GameObject? OB_END;
    public float[] Wait_Time = [];
    public float Stream_Time;
    public int State;
    public int MAX_State;
    public bool Tutoing = true;

    protected override void Start()
    {
        MAX_State = OB_TUTO.Length;
        FrameManager.In(World)?.SetFrame();
        if (World.Settings.GetInt(SettingKeys.StoryDone) != 0)
        {
            Already_Viewed = true;
            NextGo();
            return;
        }
        Already_Viewed = false;
        World.Audio.MusicMuted = false;
        World.Settings.SetInt(SettingKeys.LobbyMusicMuted, 1);
        World.Audio.PlayMusic(Music);
        BGM_MANAGER.In(World)?.Off_Bgm();
        if (MAX_State == 0)
        {
            Tutoing = false;
            StartRoutine(GoOnAfterWait());
        }
        ShowPages();
    }

    protected override void Update()
    {
        if (Already_Viewed) return;
        if (Tutoing)
        {
            ShowPages();
            Stream_Time += Time.DeltaTime;
            if (Stream_Time >= Wait_Time[State])
            {
                Stream_Time = 0;
                if (State < MAX_State - 1) State++;
                else
                {
                    Tutoing = false;
                    StartRoutine(GoOnAfterWait());
                }
            }
            ShowPages();
        }
        else
        {
            ShowPages();
            if (World.Input.PointerWentDown) NextGo();
        }
    }

    private IEnumerator GoOnAfterWait()
    {
        yield return new WaitSeconds(EndWait);
        NextGo();
    }

    /// <summary>Stores that the story has been seen and loads the next scene.</summary>
    public void NextGo()
    {
        World.Settings.SetInt(SettingKeys.StoryDone, 1);
        World.Scenes.Load(NextScene);
    }

    private void ShowPages()
    {
        for (int i = 0; i < OB_TUTO.Length; i++) OB_TUTO[i].SetActive(Tutoing && i == State);
        OB_END?.SetActive(!Tutoing);
    }
}
