namespace ArcadeEleven.Tests;

/// <summary>Tests that touch the game's shared static instances run one at a time.</summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection;
