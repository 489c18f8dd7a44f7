/*
 * Runs the throne ladder inside the line-up screen. InitKing caches the widgets by throne index,
 * OpenKing shows the bar and asks the server for the thrones, and waitLookKing turns the reply
 * into figures, names, powers, prices and marks. While the bar is visible FixedUpdate refreshes
 * the marks from data already held. A challenge runs from OnKingStart through the diamond gate to
 * SendKingStart, and waitKingStart then fills the teams and enters the match.
 * GameData.BasketballKings holds the thrones, and kingEnemyData holds the defender derived from
 * each.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>
/// The king face of the line-up: the five thrones of "lookking" as figures with their holders' names, power, award
/// and price, busy marks refreshed every second, and a challenge ("kingstart") behind the diamond gate.
/// </summary>
public sealed partial class UISelectRole
{
    public const string LookKingWord = "lookking";
    public const string KingStartWord = "kingstart";
    public const string KindField = "Kind";
    public const string IndexField = "Index";
    public const string StageField = "StageID";
    public const int LookOnOpen = 1;
    public const int LookBusy = 0;
    public const int VacantLevelTop = 50;
    public const int VacantLevelStep = 5;
    public const float KingRefreshSeconds = 1f;
    /// <summary>
    /// The bracketed codes are label colour markup: {0} takes the price and {1} the diamond word,
    /// so only the number is coloured.
    /// </summary>
    private const string EnoughPrice = "[FF00FF]{0}[-]  {1}";
    private const string ShortPrice = "[FF0000]{0}[-]  {1}";

    /// <summary>
    /// The defender per throne: the holder, or for a vacant throne a team built from the stage row.
    /// The figures, the player card and the started match read this array, so waitLookKing has to
    /// fill it before a challenge is accepted.
    /// </summary>
    private readonly TFriend[] kingEnemyData = FriendSetup.Blanks(GameData.KingNum);
    private readonly UILabel?[] kingNames = new UILabel?[GameData.KingNum];
    private readonly UILabel?[] kingPowers = new UILabel?[GameData.KingNum];
    private readonly UILabel?[] kingRanks = new UILabel?[GameData.KingNum];
    private readonly UILabel?[] kingPrices = new UILabel?[GameData.KingNum];
    private readonly UIButton?[] kingButtons = new UIButton?[GameData.KingNum];
    private readonly SceneObject?[] kingBusy = new SceneObject?[GameData.KingNum];
    private SceneObject? kingBar;
    /// <summary>
    /// Seconds counted since the last refresh of the marks; it only runs while the bar is visible.
    /// </summary>
    private float timer;

    /// <summary>The clock the king face reads; the universal time now unless a test sets one.</summary>
    public Func<DateTime> KingClock { get; set; } = () => WallClock.UtcNow;

    public bool KingBarVisible => kingBar is { ActiveSelf: true };

    /// <summary>
    /// Like the other readers by throne, this expects an index inside the array and throws outside
    /// it. A label that was not found reads as an empty string.
    /// </summary>
    public string KingName(int throne) => kingNames[throne]?.Text ?? string.Empty;

    public string KingPrice(int throne) => kingPrices[throne]?.Text ?? string.Empty;

    public string KingRank(int throne) => kingRanks[throne]?.Text ?? string.Empty;

    public bool KingBusyShown(int throne) => kingBusy[throne] is { ActiveSelf: true };

    public TFriend KingTeam(int throne) => kingEnemyData[throne];

    /// <summary>A throne's challenge button.</summary>
    public void OnKingStart(int throne)
    {
        ref var team = ref GameData.Team;
        // With a limit of 3, counts 0 to 2 pass and a count of 3 is refused before any price is
        // worked out.
        if (team.DailyCount.KingCount >= KingDailyCount)
        {
            UIHint.ShowHint(TextConst.S(LineupTexts.NoKingChallenge), UIHint.Red, true);
            return;
        }
        if (throne is < 0 or >= GameData.KingNum)
        {
            return;
        }
        var king = GameData.BasketballKings[throne];
        // Vacancy is asked first, so the holder's identifier is compared only where there is a
        // holder.
        if (!KingRules.IsVacant(king) && king.Player.Player.Identifier == team.Identifier)
        {
            UIHint.ShowHint(TextConst.Format(LineupTexts.KingOwnThrone, TextConst.S(LineupTexts.KingTitleBase + throne)), UIHint.Red, true);
            return;
        }
        // Price, award and title follow from the throne index and the held king data. The award
        // also depends on the clock, so the message states the amount as of this moment.
        var price = KingRules.Price(king, throne);
        var award = KingRules.ChallengeAward(king, throne, KingClock());
        var message = TextConst.Format(LineupTexts.KingConfirm, price, award, KingRules.KingAward[throne], TextConst.S(LineupTexts.KingTitleBase + throne));
        // The throne's stage becomes the line-up's only on the confirmation, so a cancelled challenge leaves the stage as it was.
        if (CheckDiamond(price, true, message, () => SendKingStart(throne), updateKingUI))
        {
            // Reached when the gate answers true at once. The callback passed to the gate sends
            // the same command for the route that goes through the confirmation, so a change to
            // the sending belongs in SendKingStart, where both routes meet.
            SendKingStart(throne);
        }
    }

    /// <summary>A throne holder's name: his player card.</summary>
    public void OnClickKing(int throne)
    {
        if (throne is < 0 or >= GameData.KingNum || !ScreenServices.Features.HasPlayerInfo)
        {
            return;
        }
        // The card is made from kingEnemyData, not from the king record, so the defender of a
        // vacant throne can be shown as well.
        var card = new TTeam();
        card.DataFromFriend(kingEnemyData[throne]);
        ScreenServices.Features.ShowPlayerCard(card, true);
    }

    public void OnKingHelp() => ScreenServices.Features.ShowHelp(LineupTexts.KingHelpTitle, LineupTexts.KingHelpContent);

    protected override void FixedUpdate()
    {
        if (!KingBarVisible)
        {
            return;
        }
        // Time adds up until a full second is reached and then restarts from zero, dropping any
        // excess. With a step of 0.25 seconds the fourth step refreshes. The refresh sends nothing
        // to the server.
        timer += Time.FixedDeltaTime;
        if (timer >= KingRefreshSeconds)
        {
            timer = 0f;
            updateKingBusy();
        }
    }

    private void InitKing()
    {
        kingBar = Find(KingBarTemplate.BarPath);
        Wire(KingBarTemplate.HelpPath, OnKingHelp);
        for (var i = 0; i < GameData.KingNum; i++)
        {
            // Child names carry the throne digit: throne 2 has its name under "/Name2/Label" and
            // its price under "/2/Price". Renaming a node in the template without changing these
            // paths leaves the widget null.
            var path = KingBarTemplate.ThronePath(i);
            var digit = i.ToString(CultureInfo.InvariantCulture);
            // The handlers need their own copy of the index. A for loop has one shared variable,
            // so handlers capturing i would all pass GameData.KingNum after the loop, which the
            // range checks turn away.
            var throne = i;
            kingNames[i] = Find(path + "/Name" + digit + "/Label")?.GetComponent<UILabel>();
            kingPowers[i] = Find(path + "/Power")?.GetComponent<UILabel>();
            kingRanks[i] = Find(path + "/Rank")?.GetComponent<UILabel>();
            kingPrices[i] = Find(path + "/" + digit + "/Price")?.GetComponent<UILabel>();
            kingButtons[i] = Find(path + "/" + digit)?.GetComponent<UIButton>();
            kingBusy[i] = Find(path + "/Busy");
            SetBtnFun(kingButtons[i], () => OnKingStart(throne));
            Wire(path + "/Name" + digit, () => OnClickKing(throne));
        }
    }

    /// <summary>The king face opens: the bar shows and the thrones are asked for.</summary>
    private void OpenKing()
    {
        kingBar?.SetActive(true);
        LookKing(LookOnOpen, waitLookKing);
    }

    private static void LookKing(int kind, Action<bool, string> reply) =>
        ScreenServices.Server.Command(LookKingWord, reply, new Dictionary<string, string> { [KindField] = kind.ToString(CultureInfo.InvariantCulture) }, true);

    private void waitLookKing(bool ok, string text)
    {
        // The reply can arrive after the screen has gone, when its labels and figures must no
        // longer be touched.
        if (IsDestroyed)
        {
            return;
        }
        // The result is not needed here: after a failed reply the face is still drawn, from the
        // thrones held before.
        TakeThrones(ok, text);
        for (var i = 0; i < Math.Min(GameData.KingNum, GameData.BasketballKings.Length); i++)
        {
            var king = GameData.BasketballKings[i];
            if (!KingRules.IsVacant(king))
            {
                kingEnemyData[i] = king.Player;
            }
            else if (StageTable.Ins.GetByID(KingRules.FirstKingStage + i).PlayerID is { Length: 3 } ids)
            {
                // A vacant throne is defended by the three ids of its stage row, the first as the
                // hero and the other two as his mercenaries. The level falls by 5 per throne:
                // throne 0 gets 50 - 0 = 50 and throne 4 gets 50 - 20 = 30. A row without exactly
                // three ids leaves the earlier entry in place.
                var defender = new TFriend { Player = new TPlayer(0) };
                defender.Player.SetID(ids[0], false);
                defender.Player.Lv = VacantLevelTop - (VacantLevelStep * i);
                defender.Player.MercenaryIDs = new[] { ids[1], ids[2] };
                kingEnemyData[i] = defender;
            }
        }
        for (var i = 0; i < GameData.KingNum; i++)
        {
            // PlayerInit runs on the array element before the player is read from it, so that the
            // figure, name and power below use the initialised record.
            kingEnemyData[i].PlayerInit();
            var player = kingEnemyData[i].Player;
            // An id of 0 or less means there is nobody to draw; the name and power labels are
            // still written.
            if (player.ID > 0 && UI3DKing.Get is { } stage)
            {
                figures?.Build(i, player, stage.PlayerAnchor[i]);
                figures?.OnTap(i, figure =>
                {
                    // The tapped figure tells its throne by its name, which has to be a plain
                    // number; a tap on a figure named otherwise does nothing.
                    if (int.TryParse(figure.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var throne))
                    {
                        OnClickKing(throne);
                    }
                });
            }
            // Player names may contain brackets, which the label would read as colour markup, so
            // they are escaped first.
            Set(kingNames[i], TextMarkup.Escape(player.Name ?? string.Empty));
            Set(kingPowers[i], Profile.CombatPowerText.Of(player));
        }
        updateKingUI();
        updateKingBusy();
        figures?.PlayPvpEntrance();
    }

    /// <summary>A successful reply replaces the thrones; a failed one keeps the thrones held.</summary>
    private static bool TakeThrones(bool ok, string text)
    {
        if (!ok || !SendHttp.CheckServerMessage(text) || JsonConvertWrapper.DeserializeObject<TKing[]>(text) is not { } thrones)
        {
            return false;
        }
        // Entries are replaced one by one up to the shorter length, so a reply of three thrones
        // updates 0 to 2 and leaves the rest as held.
        for (var i = 0; i < Math.Min(thrones.Length, GameData.BasketballKings.Length); i++)
        {
            GameData.BasketballKings[i] = thrones[i];
        }
        return true;
    }

    /// <summary>Each throne's price, purple when the diamonds cover it and red when not.</summary>
    private void updateKingUI()
    {
        ref var team = ref GameData.Team;
        for (var i = 0; i < GameData.KingNum; i++)
        {
            var price = KingRules.Price(GameData.BasketballKings[i], i);
            var enough = team.CoinEnough((int)ECoinKind.Diamond, price);
            Set(kingPrices[i], string.Format(CultureInfo.InvariantCulture, enough ? EnoughPrice : ShortPrice, price, TextConst.S(LineupTexts.Diamonds)));
            kingButtons[i]?.SetSprites(GameData.CoinEnoughSprite(enough, (int)ECoinKind.Diamond));
        }
    }

    /// <summary>Busy marks and awards: a vacant throne shows its hourly award, a held one what it has earned.</summary>
    private void updateKingBusy()
    {
        // The clock is read once, so that the thrones are judged against the same moment.
        var now = KingClock();
        for (var i = 0; i < GameData.KingNum; i++)
        {
            var king = GameData.BasketballKings[i];
            kingBusy[i]?.SetActive(KingRules.IsBusy(king, now));
            Set(kingRanks[i], KingRules.IsVacant(king)
                ? TextConst.Format(LineupTexts.KingReward, KingRules.KingAward[i])
                : TextConst.Format(LineupTexts.KingHolding, KingRules.Award(king, i, now, KingRules.ShownRate)));
        }
    }

    private void SendKingStart(int throne)
    {
        // Both values are set before sending. waitKingStart uses BeatKingIndex to find the
        // defender, and the command carries the stage id, which is the first king stage plus the
        // throne.
        GameData.BeatKingIndex = throne;
        GameData.StageID = KingRules.FirstKingStage + throne;
        ScreenServices.Server.Command(KingStartWord, waitKingStart, new Dictionary<string, string>
        {
            [IndexField] = throne.ToString(CultureInfo.InvariantCulture),
            [StageField] = GameData.StageID.ToString(CultureInfo.InvariantCulture),
        }, true);
    }

    private void waitKingStart(bool ok, string text)
    {
        if (IsDestroyed)
        {
            return;
        }
        if (!ok)
        {
            UIHint.ShowHint(TextConst.S(LineupTexts.StartFailedShort), UIHint.Red, true);
            return;
        }
        if (!SendHttp.CheckServerMessage(text))
        {
            // Busy is the one refusal handled here: somebody else is at the throne, so the thrones
            // are asked for again and the marks redrawn without rebuilding figures. Other refusals
            // end at the return below.
            if (text == LineupTexts.KingBusyReply.ToString(CultureInfo.InvariantCulture))
            {
                LookKing(LookBusy, (fresh, thrones) =>
                {
                    if (!IsDestroyed && TakeThrones(fresh, thrones))
                    {
                        updateKingBusy();
                    }
                });
            }
            return;
        }
        if (JsonConvertWrapper.DeserializeObject<KingStartResult>(text) is not { } result)
        {
            UIHint.ShowHint(TextConst.S(LineupTexts.StartFailedShort), UIHint.Red, true);
            return;
        }
        ref var account = ref GameData.Team;
        // Count and diamonds come from the server as new totals and replace the held ones; nothing
        // is subtracted locally. The daily limit in OnKingStart reads this count.
        account.DailyCount = result.DailyCount;
        account.Diamond = result.Diamond;
        // The order matters from here: the defender goes to the first opponent place,
        // SetPlayerMercenaries prepares TeamMembers, FromRecords reads the partners from it,
        // FillPvp fills the slots, and enterGame copies those slots out for the match.
        GameData.EnemyMembers[0].DataFromFriend(kingEnemyData[GameData.BeatKingIndex]);
        GameData.SetPlayerMercenaries();
        // The king face shows no partner bar: the hero plays with his own mercenary pair.
        Team?.FromRecords(GameData.TeamMembers.Skip(1).Select(m => m.Player));
        Team?.FillPvp(GameData.Team.Player, draws);
        enterGame();
    }

    private static void Set(UILabel? label, string text)
    {
        // Widgets are looked up with null allowed, so a missing label is skipped here once instead
        // of at each caller.
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>The reply of "kingstart".</summary>
    public sealed class KingStartResult
    {
        public TDailyCount DailyCount;
        public int Diamond;
        public int NowStageID;
    }
}
