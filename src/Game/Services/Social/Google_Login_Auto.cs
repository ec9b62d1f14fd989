using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Social;

/// <summary>Starts the sign-in at start when the scene asks for it (by default it does) or the player has signed in before.</summary>
public sealed class Google_Login_Auto : Published<Google_Login_Auto>
{
    public bool Bool_Auto_Login_Go = true;

    protected override void Start() => Login_Auto();

    public void Login_Auto()
    {
        if (Bool_Auto_Login_Go || World.Settings.GetInt(SettingKeys.AutoLogin) > 0) SocialManager.In(World)?.Login_Go();
    }
}
