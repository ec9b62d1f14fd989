using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Shell.Feedback;

/// <summary>The real lobby with its hub, and ways to read what a slot shows.</summary>
internal sealed class FeedbackLobby : IDisposable
{
    public LobbyWorld Lobby { get; } = new();
    public World World => Lobby.World;
    public EffectManager Hub => EffectManager.In(World) ?? throw new Xunit.Sdk.XunitException("no hub in the lobby");

    public static string Text(int id) => DataTableManager.Instance!.GetLanguageData(id);

    /// <summary>The text a banner or message shows; the slot's object must be on screen.</summary>
    public static string Shown(GameObject? slot)
    {
        Assert.True(slot is { IsAlive: true }, "the slot holds nothing on screen");
        var label = slot!.GetComponent<Label_Message>()?.Label_This ?? slot.GetComponent<Label_Power_Chanage>()?.Label_This;
        return label!.Text;
    }

    public static Color Ink(GameObject slot) => slot.GetComponent<Label_Message>()!.Label_This!.Color;

    public void Dispose() => Lobby.Dispose();
}
