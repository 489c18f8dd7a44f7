/*
 * Builds a match display that is already in play, with known skill rows and a controlled player
 * who holds cards. The constructor fills the static tables, hands the same cards to the display's
 * skill source and to the player, and only then opens the display and starts the attack. Tests
 * afterwards change Slots, Anger and time, and read the result from Panel or Game.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Match.Skills;

namespace Courtside.Client.Tests.UI.Match.Skills;

/// <summary>The display in play with the controlled player holding skill cards whose readiness the test decides.</summary>
public sealed class SkillHudFixture
{
    public const int Sniper = 10400;
    public const int Wall = 11600;
    public const int Trap = 13000;
    public const int Passive = 1301;

    public SkillHudFixture(params TSkill[] cards)
    {
        Hud = new HudFixture();
        Row(Sniper, 60, 10, "Sniper");
        Row(Wall, 90, 5, "Great wall");
        Row(Trap, 100, 0, "Paint trap");
        Row(Passive, 0, 0, "Pull-up jumper");
        FrameFixture.Text(9603, "Morale +{0}%");
        FrameFixture.Text(4122, "Lv.");
        // Without arguments the player gets Sniper in slot 0 and Wall in slot 1, both at level 0
        // with two uses.
        Slots = new FakeSlots(cards.Length > 0 ? cards : new[] { Card(Sniper, 0, 2), Card(Wall, 1, 2) });
        Hud.Hud.SkillSlots = Slots;
        // A copy, so later edits to Slots.Cards do not change the player's own list.
        Me.Attribute.ActiveSkills = new List<TSkill>(Slots.Cards);
        Hud.Hud.UIState(EUISituation.Opening);
        Hud.Attacking();
        Hud.Seconds(0.1f);
    }

    public HudFixture Hud { get; }

    public UIGame Game => Hud.Hud;

    public TGameTopRight Panel => Hud.Hud.topRight;

    public FakeSlots Slots { get; }

    public PlayerBehaviour Me => Hud.Me;

    public static TSkill Card(int id, int index, int uses, int lv = 0) => new() { ID = id, Lv = lv, Index = index, UseCount = uses };

    /// <summary>
    /// Kind comes from integer division: 10400 gives 104 and 1301 gives 13. A cost of zero marks a
    /// passive here and leaves it without uses.
    /// </summary>
    public static void Row(int id, int cost, int costPerLevel, string name) =>
        GameData.DSkillData[id] = new TSkillData
        {
            ID = id, Kind = id / 100, MaxAngerBase = cost, MaxAngerAdd = costPerLevel, NameEN = name, ExplainEN = name + " explained",
            MiniPicture = "SkillMini_" + id, UseCount = cost > 0 ? 2 : 0, MaxStar = 3,
        };

    /// <summary>Sets the controlled player's anger as the match would, through his anger callback.</summary>
    public void Anger(float value)
    {
        // SetAnger adds, so zeroing first makes the value absolute: from 60, Anger(70) ends at 70
        // and not 130.
        Me.angerValue = 0f;
        Me.SetAnger(value);
    }

    public void Seconds(float s) => Hud.Seconds(s);
}

/// <summary>The skill logic as the buttons read it: cards the test holds, a skill usable when the test says so.</summary>
public sealed class FakeSlots : ISkillSlotSource
{
    public FakeSlots(TSkill[] cards) => Cards = new List<TSkill>(cards);

    /// <summary>
    /// ActiveSkills returns this very list, so replacing or clearing entries shows at the next
    /// read.
    /// </summary>
    public List<TSkill> Cards { get; }

    public bool Usable { get; set; } = true;

    public IReadOnlyList<TSkill> ActiveSkills(PlayerBehaviour me) => Cards;

    /// <summary>
    /// One answer for all cards; uses and anger stay for the buttons to judge.
    /// </summary>
    public bool CanUse(PlayerBehaviour me, TSkill skill) => Usable;
}
