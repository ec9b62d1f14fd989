namespace TankIdle.Game.Data.Save;

/// <summary>What a new player owns: the first-run contents of a fresh record, in their order.</summary>
public static class GameDataFirstRun
{
    /// <summary>Fills the first-run contents; the user id is the data manager's to set after.</summary>
    public static void Fill(GameData d)
    {
        d.Now_Ticket[1] = 1;
        d.Bool_Bullet[0] = true;
        d.Bool_Bullet[1] = true;
        d.Equiped_Bullet = 1;
        d.Bool_Cannon[1] = true;
        d.Eq_1_Cannon_Book[1] = true;
        d.Bool_Tank[1] = true;
        d.Eq_2_Tank_Book[1] = true;
        d.Equiped_Tank = 1;
        d.Bool_Blueprint_Tank[1] = true;
        d.Bool_Blueprint_Tank[2] = true;
        d.Bool_Skin[1] = true;
        d.Eq_3_Skin_Book[1] = true;
        d.Equiped_Drone = 0;
        d.Bool_Blueprint_Drone[1] = true;
        d.Bool_Solider[1] = true;
        d.Eq_5_Solider_Book[1] = true;
        d.Eq_91_Zombie_Bool[1] = true;
        d.Eq_91_Zombie_Book[1] = true;
    }
}
