namespace Courtside.Client.Data.Tables;

/// <summary>
/// The priorities of the active-skill kinds for one stage-win situation, with the kinds of priority 1 or more
/// ordered by falling priority and grouped by priority.
/// </summary>
public sealed class AIFireActiveSkillData
{
    private List<Element>? mSkillKinds;
    private Dictionary<int, List<Element>>? mSkillKindsByPriority;

    public string StageWinSituation { get; set; } = string.Empty;

    public int Shoot40 { get; set; }

    public int Dunk60 { get; set; }

    public int Dunk70 { get; set; }

    public int Rebound140 { get; set; }

    public int Steal150 { get; set; }

    public int Block160 { get; set; }

    public int Block161 { get; set; }

    public int Push170 { get; set; }

    public int Push171 { get; set; }

    public int Elbow180 { get; set; }

    public int Buff210 { get; set; }

    public int Buff300 { get; set; }

    public int Buff310 { get; set; }

    /// <summary>The kinds with a priority of 1 or more, highest first; equal priorities keep the order of the kinds.</summary>
    public List<Element> SkillKinds
    {
        get
        {
            Build();
            return mSkillKinds!;
        }
    }

    /// <summary>The kinds whose priority equals the argument, or nothing when no kind has it.</summary>
    public List<Element>? GetBySkillKind(int priority)
    {
        Build();
        return mSkillKindsByPriority!.GetValueOrDefault(priority);
    }

    private void Build()
    {
        if (mSkillKinds is not null)
        {
            return;
        }
        var elements = new[]
        {
            new Element(40, Shoot40), new Element(60, Dunk60), new Element(70, Dunk70), new Element(140, Rebound140),
            new Element(150, Steal150), new Element(160, Block160), new Element(161, Block161), new Element(170, Push170),
            new Element(171, Push171), new Element(180, Elbow180), new Element(210, Buff210), new Element(300, Buff300),
            new Element(310, Buff310),
        };
        var ordered = new List<Element>();
        var byPriority = new Dictionary<int, List<Element>>();
        foreach (var element in elements.OrderByDescending(e => e.Priority))
        {
            if (element.Priority < 1)
            {
                continue;
            }
            ordered.Add(element);
            if (!byPriority.TryGetValue(element.Priority, out var group))
            {
                group = new List<Element>();
                byPriority[element.Priority] = group;
            }
            group.Add(element);
        }
        mSkillKindsByPriority = byPriority;
        mSkillKinds = ordered;
    }

    /// <summary>One active-skill kind and its priority.</summary>
    public readonly struct Element
    {
        public Element(int skillKind, int priority)
        {
            SkillKind = skillKind;
            Priority = priority;
        }

        public int SkillKind { get; }

        public int Priority { get; }

        public override string ToString() => string.Format("SkillKind: {0}, Priority: {1}", SkillKind, Priority);
    }
}
