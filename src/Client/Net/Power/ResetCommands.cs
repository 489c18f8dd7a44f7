using Courtside.Client.Foundation;

namespace Courtside.Client.Net.Power;

/// <summary>The runner of the periodic reset commands, driven by the resource bar: run while it shows, one pass a frame.</summary>
public sealed class ResetCommands
{
    private static readonly WorldLocal<ResetCommands> Instance = new(() => new ResetCommands());

    private readonly List<ICommand> mCommands;

    public ResetCommands(TimeProvider? clock = null) => mCommands = new List<ICommand> { new ComputeTeamPowerCommand(clock ?? WallClock.Source) };

    public static ResetCommands Ins => Instance.Value;

    public bool IsRunning { get; private set; }

    public IReadOnlyList<ICommand> Commands => mCommands;

    public void Run() => IsRunning = true;

    public void Stop() => IsRunning = false;

    public void Update()
    {
        if (!IsRunning)
        {
            return;
        }
        for (var i = 0; i < mCommands.Count; i++)
        {
            if (mCommands[i].IsTimeUp())
            {
                mCommands[i].Execute();
            }
        }
    }
}
