namespace Courtside.Client.Net.Power;

/// <summary>A periodic command of the reset runner: it says when it is due and starts its own work.</summary>
public interface ICommand
{
    bool IsTimeUp();

    void Execute();
}
