/*
 * Drives a match from Ctrl key combinations and from on-screen buttons that Start builds when a
 * test mode is set. Each frame Update refreshes the split screen's targets, then handles releases,
 * and then, only with Ctrl held, takes new presses and sorts them by test mode. Some controls need
 * a press and a release, so the armed set carries a key from its Ctrl press to the frame it comes
 * up. The actions go to the GameController, to the UIGame display or straight to a player's
 * animation state.
 */
using System.Collections;
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Timing;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;
using Courtside.Wire;
using EngineCamera = Courtside.Engine.Rendering.Camera;

namespace Courtside.Client.UI.Match.Developer;

/// <summary>
/// The developer keys and buttons of a match, present only in a developer start. The keys are Ctrl with a letter or
/// digit, so that they never meet the stick's and the buttons' own keys; the buttons stand in the screen's top
/// corners in the test modes.
/// </summary>
public sealed class DeveloperControls : Component
{
    public const KeyCode SplitKey = KeyCode.X;
    public const KeyCode NextPlayerKey = KeyCode.J;
    public const KeyCode AnimationKey = KeyCode.S;
    public const KeyCode DribbleKey = KeyCode.T;
    public const KeyCode FallKey = KeyCode.K;
    public const KeyCode ShotKey = KeyCode.R;
    public const KeyCode ResetKey = KeyCode.Z;
    public const KeyCode AllAngerKey = KeyCode.L;
    public const KeyCode OwnAngerKey = KeyCode.P;
    public const KeyCode AttackKey = KeyCode.D;
    public const KeyCode ChooseOrStealKey = KeyCode.A;
    public const KeyCode PassAKey = KeyCode.W;
    public const KeyCode PassBKey = KeyCode.E;
    /// <summary>
    /// Shares S with AnimationKey. EditorKeyboard returns from the animation modes before it
    /// reaches KeyboardControl, so one press never does both.
    /// </summary>
    public const KeyCode ShootOrBlockKey = KeyCode.S;
    public const int SkillKeys = 3;
    public const string OverlayName = "DeveloperControls";

    private const float ButtonWidth = 100f;
    private const float ButtonHeight = 50f;
    private const float BigButton = 100f;
    private const float RightColumn = 230f;
    private const float SecondRow = 70f;
    private const float CornerInset = 20f;
    private const float SideStep = 1f;
    private const float SideSeconds = 0.5f;
    private const float AheadStep = 6f;
    private const float AheadSeconds = 1f;
    private const int ButtonDepth = 50;
    private const string ButtonSprite = "button_gray";

    /// <summary>
    /// The states DribbleKey steps through, in this order, starting again after the last.
    /// </summary>
    private static readonly EPlayerState[] DribbleRound = { EPlayerState.Dribble1, EPlayerState.Dribble2, EPlayerState.Dunk20 };

    /// <summary>The keys whose release acts: pressed with Ctrl, they act when they come up, Ctrl held or not.</summary>
    private static readonly KeyCode[] ReleaseKeys = { AttackKey, ChooseOrStealKey, ShootOrBlockKey };

    /// <summary>
    /// Keys pressed with Ctrl whose release has not been handled yet. A release without an entry
    /// here is ignored, so the same key pressed without Ctrl does nothing.
    /// </summary>
    private readonly HashSet<KeyCode> armed = new();
    /// <summary>
    /// Index of the next state in DribbleRound, kept within its length by the remainder in
    /// AnimationKeys.
    /// </summary>
    private int dribbleTurn;
    /// <summary>
    /// Null until the first toggle; Track does nothing before then.
    /// </summary>
    private SplitScreen? split;

    public SplitScreen? Split => split;

    private static GameController Game => GameController.Get;

    /// <summary>The split screen on or off, tracking the controlled player and his mark; built on first use over the court camera.</summary>
    public void ToggleSplitScreen()
    {
        if (split is null)
        {
            // The court camera is preferred, with the engine's main camera as the fallback; with
            // neither, nothing is built and a later toggle tries again.
            var view = CameraMgr.IsExist && CameraMgr.Get.cameraFx is { } court ? court : EngineCamera.Main;
            if (view is null)
            {
                return;
            }
            split = SplitScreen.Create(view, null, null);
        }
        // Create was given no targets, so they are filled in here before the split camera starts,
        // not a frame later.
        Track();
        if (split.IsSplitscreenOn)
        {
            split.StopSplitscreenCamera();
        }
        else
        {
            split.StartSplitscreenCamera();
        }
    }

    protected override void Start()
    {
        // The mode is read once, here: changing it later neither adds nor removes buttons, while
        // the keys follow the current mode.
        if (Game.TestMode != EGameTest.None)
        {
            BuildButtons();
        }
    }

    protected override void Update()
    {
        Track();
        // Runs before the Ctrl test, so a key still acts if Ctrl was let go first. It also runs
        // before arming, so a new press is first looked at in the next frame.
        Releases();
        if (!GameInput.GetKey(KeyCode.LeftControl) && !GameInput.GetKey(KeyCode.RightControl))
        {
            return;
        }
        foreach (var key in ReleaseKeys)
        {
            if (GameInput.GetKeyDown(key))
            {
                armed.Add(key);
            }
        }
        if (GameInput.GetKeyDown(SplitKey))
        {
            ToggleSplitScreen();
        }
        // NextJoysticker takes a remainder by the player count, which would divide by zero on an
        // empty list.
        if (GameInput.GetKeyDown(NextPlayerKey) && Game.PlayerList.Count > 0)
        {
            NextJoysticker();
        }
        // Read after the switch above, so the remaining keys act for whoever the game now names as
        // controlled.
        if (Game.Joysticker is { } me)
        {
            EditorKeyboard(me);
        }
    }

    /// <summary>The keys of the test modes, for the controlled player.</summary>
    private void EditorKeyboard(PlayerBehaviour me)
    {
        var game = Game;
        switch (game.TestMode)
        {
            case EGameTest.Block or EGameTest.AnimationUnit or EGameTest.Skill or EGameTest.PassiveSkill:
                // These modes and Rebound return here, so the skill, anger and display keys below
                // work only in the other modes.
                AnimationKeys(game, me);
                return;
            case EGameTest.Rebound:
                if (GameInput.GetKeyDown(ResetKey))
                {
                    game.resetTestMode();
                }
                return;
        }
        KeyboardControl(game);
        for (var i = 0; i < SkillKeys; i++)
        {
            // Adding i to Alpha1 relies on the digit key codes being consecutive: 1, 2 and 3 fire
            // slots 0, 1 and 2.
            if (GameInput.GetKeyDown(KeyCode.Alpha1 + i))
            {
                FireOwnSkill(game, me, i);
            }
        }
        if (GameInput.GetKeyDown(AllAngerKey))
        {
            game.PlayerList.ForEach(FillAnger);
            UIGame.Instance?.RefreshSkillUI();
        }
        if (GameInput.GetKeyDown(OwnAngerKey))
        {
            FillAnger(me);
            UIGame.Instance?.RefreshSkillUI();
        }
    }

    /// <summary>The presses of the heads-up display's controls, in attack and in defence.</summary>
    private static void KeyboardControl(GameController game)
    {
        if (UIGame.Instance is not { } hud)
        {
            return;
        }
        if (game.IsPlayerSituation)
        {
            if (GameInput.GetKeyDown(PassAKey))
            {
                hud.DoPassTeammateA(null, true);
            }
            if (GameInput.GetKeyDown(PassBKey))
            {
                hud.DoPassTeammateB(null, true);
            }
            if (GameInput.GetKeyDown(ShootOrBlockKey) && game.TestMode != EGameTest.Skill)
            {
                // Sends only the press. Releases sends the matching false when the key comes up.
                hud.DoShoot(null, true);
            }
        }
        else if (game.IsNPCSituation)
        {
            if (GameInput.GetKeyDown(ChooseOrStealKey))
            {
                // Press and release go out together, so a steal does not wait for the key to come
                // up; Releases acts on this key only in the player's own situation.
                hud.DoSteal(null, true);
                hud.DoSteal(null, false);
            }
            if (GameInput.GetKeyDown(ShootOrBlockKey))
            {
                hud.DoBlock();
            }
        }
    }

    /// <summary>The releases of keys pressed with Ctrl: the attack button, choosing a pass and letting a shot go.</summary>
    private void Releases()
    {
        foreach (var key in ReleaseKeys)
        {
            if (!armed.Contains(key) || !GameInput.GetKeyUp(key))
            {
                continue;
            }
            // Disarmed before the checks below, so a release that cannot act is used up and does
            // not linger for a later one.
            armed.Remove(key);
            var game = Game;
            if (UIGame.Instance is not { } hud || game.Joysticker is null || game.TestMode is EGameTest.Block or EGameTest.AnimationUnit
                or EGameTest.Skill or EGameTest.PassiveSkill or EGameTest.Rebound)
            {
                continue;
            }
            // The situation is judged at the release, not at the press: A pressed in defence and
            // let go in attack still chooses a pass. The attack key has no such condition.
            switch (key)
            {
                case AttackKey:
                    // The display gets both edges now, since nothing was sent to it when the key
                    // went down.
                    hud.DoAttack(null, true);
                    hud.DoAttack(null, false);
                    break;
                case ChooseOrStealKey when game.IsPlayerSituation:
                    hud.DoPassChoose(null, true);
                    hud.DoPassChoose(null, false);
                    break;
                case ShootOrBlockKey when game.IsPlayerSituation:
                    hud.DoShoot(null, false);
                    break;
            }
        }
    }

    private void AnimationKeys(GameController game, PlayerBehaviour me)
    {
        if (GameInput.GetKeyDown(AnimationKey))
        {
            // Skill fires the test skill, AnimationUnit plays the selected state with the team's
            // shoot point, and the default serves Block and PassiveSkill.
            switch (game.TestMode)
            {
                case EGameTest.Skill:
                    FireTestSkill(game, me, game.TestID, false);
                    break;
                case EGameTest.AnimationUnit:
                    me.AniState(game.SelectAniState, CourtMgr.Get.GetShootPoint(me.Team));
                    break;
                default:
                    me.AniState(game.SelectAniState, false);
                    break;
            }
        }
        if (GameInput.GetKeyDown(DribbleKey))
        {
            me.AniState(DribbleRound[dribbleTurn]);
            // With three states the turn runs 0, 1, 2, and then (2 + 1) % 3 gives 0 again.
            dribbleTurn = (dribbleTurn + 1) % DribbleRound.Length;
        }
        if (GameInput.GetKeyDown(FallKey))
        {
            game.DoPassiveSkill(me, ESkillSituation.Fall1, Vector3.Zero);
        }
        // The shooter is the second player in the list, so at least two are needed. He is moved to
        // the origin and given the ball before the dribble and shot states are requested, all in
        // one frame.
        if (GameInput.GetKeyDown(ShotKey) && game.PlayerList.Count > 1)
        {
            var shooter = game.PlayerList[1];
            shooter.Transform.Position = Vector3.Zero;
            game.SetBall(shooter, true);
            shooter.AniState(EPlayerState.Dribble0);
            shooter.AniState(EPlayerState.Shoot0);
        }
    }

    private static void FireOwnSkill(GameController game, PlayerBehaviour me, int slot)
    {
        var actives = me.Attribute.ActiveSkills;
        // A slot beyond the held skills does nothing: with two skills, key 3 asks for slot 2 and
        // returns.
        if (actives is null || actives.Count <= slot)
        {
            return;
        }
        var card = actives[slot];
        card.UseCount = 1;
        if (game.DoSkill(me, card, false, false))
        {
            // The card is stored back in its slot only when DoSkill reports success.
            actives[slot] = card;
        }
    }

    /// <summary>A test skill at the test level, handed to the player first when he does not hold it.</summary>
    private static void FireTestSkill(GameController game, PlayerBehaviour player, int skill, bool isAI)
    {
        // A missing list is created and stored on the player, so the skill added below stays with
        // him and later presses find it by ID.
        var actives = player.Attribute.ActiveSkills ??= new List<TSkill>();
        var index = actives.FindIndex(card => card.ID == skill);
        if (index < 0)
        {
            // The count before adding is the position the new card will take: with two cards held,
            // it lands at index 2. A card already held keeps its own level.
            index = actives.Count;
            actives.Add(new TSkill { ID = skill, Lv = game.TestLv, UseCount = 1, Index = index });
        }
        game.DoSkill(player, actives[index], isAI, false);
    }

    private static void FillAnger(PlayerBehaviour player) => player.SetAnger(player.TotalMaxAnger);

    private static void NextJoysticker()
    {
        var game = Game;
        // Wraps round the list: with six players, index 5 gives (5 + 1) % 6 = 0. A controlled
        // player not in the list has index -1 and also leads to 0, as does having none. The list
        // must not be empty.
        var next = game.Joysticker is { } me ? (game.PlayerList.IndexOf(me) + 1) % game.PlayerList.Count : 0;
        if (game.EditSetJoysticker(next) is { } player)
        {
            UIGame.Instance?.SetJoystick(player);
        }
    }

    private void Track()
    {
        // Repeated every frame so the views follow a change of player or mark. Without a
        // controlled player the last targets stay; without a mark, player2 becomes null.
        if (split is not null && Game.Joysticker is { } me)
        {
            split.player1 = me.Transform;
            split.player2 = me.DefPlayer?.Transform;
        }
    }

    private void BuildButtons()
    {
        var game = Game;
        var root = UIBuild.Root(OverlayName);
        // Hangs the buttons under this component's own object instead of leaving them as a
        // separate root.
        root.Transform.SetParent(Transform, false);
        var left = Corner(root, UIPivot.TopLeft);
        var right = Corner(root, UIPivot.TopRight);
        if (game.TestMode == EGameTest.Rebound)
        {
            Button(left, "Reset", BigButton, BigButton, new Vector2(BigButton, BigButton), game.resetTestMode);
        }
        if (game.TestMode == EGameTest.CrossOver)
        {
            Button(left, "Left", BigButton, BigButton, new Vector2(CornerInset, ButtonHeight), () => CrossOver(-SideStep, EPlayerState.MoveDodge0));
            Button(left, "Right", BigButton, BigButton, new Vector2(CornerInset + BigButton, ButtonHeight), () => CrossOver(SideStep, EPlayerState.MoveDodge1));
        }
        // Offsets run from the top right corner, so x is negative: the columns span -230 to -130
        // and -100 to 0, and rows start at 0 and 70, leaving gaps of 30 and 20.
        Button(right, "player get Ball", ButtonWidth, ButtonHeight, new Vector2(-RightColumn, 0f), PlayerGetsBall);
        Button(right, "enemy get Ball", ButtonWidth, ButtonHeight, new Vector2(-ButtonWidth, 0f), EnemyGetsBall);
        // One place on the screen holds either the skill or the shot button, picked while
        // building; the skill's ID and the ball's owner are read at the press.
        if (game.TestMode == EGameTest.Skill)
        {
            Button(right, "放主動技", ButtonWidth, ButtonHeight, new Vector2(-RightColumn, SecondRow), () => OwnerDoes(p => FireTestSkill(Game, p, Game.EnemyTestID, true)));
        }
        else
        {
            Button(right, "一般投籃", ButtonWidth, ButtonHeight, new Vector2(-RightColumn, SecondRow), () => OwnerDoes(_ => Game.DoShoot()));
        }
        Button(right, "一般灌籃", ButtonWidth, ButtonHeight, new Vector2(-ButtonWidth, SecondRow), () => OwnerDoes(p => p.AniState(EPlayerState.Dunk0, CourtMgr.Get.GetShootPoint(p.Team))));
    }

    private static Transform Corner(UIRoot root, UIPivot side)
    {
        var corner = UIBuild.Child(root.Transform, side.ToString());
        corner.AddComponent<UIAnchor>().Side = side;
        return corner.Transform;
    }

    /// <summary>A button by its top-left corner, measured from its corner of the screen (x to the right, y down).</summary>
    private static void Button(Transform corner, string caption, float width, float height, Vector2 topLeft, Action onClick)
    {
        // UIBuild.Button is given the centre with y pointing up, so half the size is added and y
        // negated: a 100 by 50 button at (-100, 0) has its centre at (-50, -25).
        var button = UIBuild.Button(corner, caption, ButtonSprite, caption, new Vector2(topLeft.X + (width / 2f), -(topLeft.Y + (height / 2f))), width, height, onClick, ButtonDepth);
        if (button.GetComponentInChildren<UILabel>() is { } label)
        {
            label.FontSize = UIStyle.TextCaption;
        }
    }

    private static void PlayerGetsBall()
    {
        var list = Game.PlayerList;
        if (list.Count == 0)
        {
            return;
        }
        Game.SetBall(list[0]);
        // The second player is set to idle only with three or more in the list; with fewer, just
        // the ball changes hands.
        if (list.Count > 2)
        {
            list[1].AniState(EPlayerState.Idle);
        }
    }

    private static void EnemyGetsBall()
    {
        var list = Game.PlayerList;
        // Unlike PlayerGetsBall, this does nothing at all with fewer than three players.
        if (list.Count > 2)
        {
            Game.SetBall(list[1]);
            list[0].AniState(EPlayerState.Idle);
        }
    }

    private static void OwnerDoes(Action<PlayerBehaviour> act)
    {
        // With no ball owner the button has no effect.
        if (Game.BallOwner is { } owner)
        {
            act(owner);
        }
    }

    private void CrossOver(float side, EPlayerState dodge)
    {
        if (Game.PlayerList.Count == 0)
        {
            return;
        }
        // Moves the first player in the list, who need not be the controlled one.
        var runner = Game.PlayerList[0];
        StartCoroutine(Slide(runner.Transform, side));
        runner.AniState(dodge);
    }

    /// <summary>The cross-over's run: sideways over half a second and ahead over a second, both at an even pace.</summary>
    private static IEnumerator Slide(Transform runner, float side)
    {
        // Positions are worked out from this start, not added up frame by frame, so uneven frames
        // cause no drift.
        var start = runner.Position;
        var elapsed = 0f;
        while (elapsed < AheadSeconds)
        {
            // Capped at the full second so the last step lands exactly on the end point, whatever
            // the frame length.
            elapsed = MathF.Min(elapsed + Time.DeltaTime, AheadSeconds);
            // At 0.25 s the runner is half a unit to the side and 1.5 ahead; at 0.5 s the side
            // step is complete at 1, with 3 ahead; at 1 s he is 6 ahead.
            var x = start.X + (side * MathF.Min(elapsed / SideSeconds, 1f));
            var z = start.Z + (AheadStep * elapsed / AheadSeconds);
            // Height is read afresh each frame, so a change of height made elsewhere is kept.
            runner.Position = new Vector3(x, runner.Position.Y, z);
            yield return null;
        }
    }
}
