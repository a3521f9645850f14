namespace ArcadeEleven.Tests;

/// <summary>
/// Tests that use what a process has only one of run one at a time, after the rest: they swap the console's
/// streams, add log files every log line goes to, or open a whole session with its signal handlers and crash
/// hooks. A test that owns its game needs none of this and runs in parallel.
/// </summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection;
