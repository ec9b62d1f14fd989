namespace TankIdle.Game.Services.Social;

/// <summary>Which of the client's screens is asked for.</summary>
public enum GameServicesScreenKind { Leaderboards, Achievements }

/// <summary>A request for one of the client's screens: the kind, the board to show first (null: all), and the boards it reads.</summary>
public sealed record GameServicesScreen(GameServicesScreenKind Kind, string? BoardId, LocalBoards Boards, string Player);
