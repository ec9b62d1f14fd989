using TankIdle.Game.Frame;

namespace TankIdle.Game.Progression.Book;

/// <summary>The equipment book. Its counters come with the book screen.</summary>
public sealed class Lobby_Book_Manager : SceneService<Lobby_Book_Manager>
{
    /// <summary>Redraws each equipment type's "owned / total" counter.</summary>
    public void SetUI_ALL_Number() => Report();

    /// <summary>A book tile's gem button: the claim of an owned item's book gems comes with the book screen.</summary>
    public void togetgem_book_eq(int eq_type, int index)
    {
        _ = (eq_type, index);
        Report();
    }
}
