namespace TankIdle.Game.Shell.Widgets;

/// <summary>What a star row shows: how many stars are full and how many are visible.</summary>
public readonly record struct StarData(int Filled, int Visible);
