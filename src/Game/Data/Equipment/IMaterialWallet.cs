namespace TankIdle.Game.Data.Equipment;

/// <summary>The lobby's working copy of the materials on hand, which the lobby manager keeps and saves.</summary>
public interface IMaterialWallet
{
    void Plus_Material(int mat_index, int numb_);
}
