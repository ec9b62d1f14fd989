using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Consent;

/// <summary>A scene button that goes to <see cref="NextScne_Agreed"/> once consent is stored, else to <see cref="NextScne"/>.</summary>
public sealed class GDPR_YET_SCENE : Published<GDPR_YET_SCENE>
{

    public string NextScne = "";
    public string NextScne_Agreed = "";

    public void toscene_go() =>
        World.Scenes.Load(World.Settings.GetInt(SettingKeys.ConsentGiven) != 0 ? NextScne_Agreed : NextScne);
}
