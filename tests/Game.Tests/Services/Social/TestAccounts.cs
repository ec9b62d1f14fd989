using TankIdle.Engine;
using TankIdle.Game.Services.Social;

namespace TankIdle.Game.Tests.Services.Social;

/// <summary>Offline game services on a frame counter of the test's own.</summary>
internal sealed class TestAccount
{
    public int Frame;
    public GameLog Log { get; } = new();
    public OfflineGameServices Services { get; }

    public TestAccount(string? folder = null) => Services = new OfflineGameServices(folder, Log, () => Frame);

    /// <summary>One frame: the counter moves on and the answers due are delivered.</summary>
    public void Step()
    {
        Frame++;
        Services.Poll();
    }

    /// <summary>Signs in and lets the frame pass that the sign-in takes.</summary>
    public TestAccount SignedIn()
    {
        Services.SignIn();
        Step();
        return this;
    }

    public static OfflineGameServices SignedInServices(string? folder = null) => new TestAccount(folder).SignedIn().Services;
}

internal static class LocalBoardReads
{
    /// <summary>The player's best score on the world's offline board of that number, or null.</summary>
    public static long? BestScore(World world, int board)
    {
        var glue = TankIdle.Game.Services.GPC_SaveLoad.In(world)!;
        var ids = SocialManager.In(world)!.A_Rank;
        return ((OfflineGameServices)glue.Account).Boards.BestOf(ids[board], OfflineGameServices.LocalPlayer);
    }
}
