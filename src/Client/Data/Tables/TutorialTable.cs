using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>
/// The tutorial lines by tutorial × 100 + line, and the tutorials started by a screen's opening, by a stage's end and
/// after a stage.
/// </summary>
public sealed class TutorialTable
{
    private static readonly WorldLocal<TutorialTable> INSTANCE = new(() => new TutorialTable());

    private TutorialTable()
    {
    }

    public static TutorialTable Ins => INSTANCE.Value;

    /// <summary>The lines by key, in file order.</summary>
    public Dictionary<int, TTutorial> DTutorial { get; } = new();

    /// <summary>Screen name → the tutorial its opening starts.</summary>
    public Dictionary<string, int> DTutorialUI { get; } = new();

    /// <summary>Stage identifier → the tutorial its end starts.</summary>
    public Dictionary<int, int> DTutorialStageEnd { get; } = new();

    /// <summary>Stage identifier → the tutorial that runs after it.</summary>
    public Dictionary<int, int> DTutorialAfterStage { get; } = new();

    /// <summary>Rebuilds the lines and lookups from "tutorial"; the first of a key stays; fails when the text holds no array.</summary>
    public void Load(string jsonText)
    {
        DTutorial.Clear();
        DTutorialUI.Clear();
        DTutorialStageEnd.Clear();
        DTutorialAfterStage.Clear();
        var rows = RowDecoding.Rows<TTutorial>(jsonText);
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            if (!DTutorial.TryAdd(row.Key, row))
            {
                Log.Error("Tutorial key error i : " + i);
                continue;
            }
            if (!string.IsNullOrEmpty(row.UIName) && !DTutorialUI.TryAdd(row.UIName, row.ID))
            {
                Log.Error("Tutorial UI name repeat i : " + i);
            }
            if (row.Line != 1 || row.Value <= 0)
            {
                continue;
            }
            if (row.Kind == TTutorial.KindStageEnd && !DTutorialStageEnd.TryAdd(row.Value, row.ID))
            {
                Log.Error("Tutorial stage end i : " + i);
            }
            else if (row.Kind == TTutorial.KindAfterStage && !DTutorialAfterStage.TryAdd(row.Value, row.ID))
            {
                Log.Error("Tutorial after stage i : " + i);
            }
        }
        Log.Message("[tutorial parsed finished.] ");
    }
}
