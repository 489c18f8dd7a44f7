using System.Globalization;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Controls;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The gamepad of a match: the left stick steers the controlled player past a dead zone, and the buttons reach the
/// same entry points as the on-screen buttons (A shoot or block, B refreshes the passes or steals, X and Y pass, R1
/// push or elbow, L1 the first ready skill). Read every physics step while the match runs.
/// </summary>
public sealed class JoystickController : Component
{
    public const float DeadZone = 0.1f;
    public const int ButtonCount = 20;

    public readonly string[] BtnsName = new string[ButtonCount];
    public Vector2 axisInput;
    public bool isPressShoot;
    public bool IsUseControl;
    public int controllerState = (int)EUIControl.AttackA;

    public UIGame? Hud;

    /// <summary>The stick handlers of the steered player.</summary>
    public Action<Vector2>? Move { get; set; }

    public Action? MoveEnd { get; set; }

    public Players.PlayerBehaviour? Joysticker
    {
        set
        {
            Move = value is null ? null : value.OnJoystickMove;
            MoveEnd = value is null ? null : value.OnJoystickMoveEnd;
        }
    }

    /// <summary>A new button set: a shoot press in progress is dropped.</summary>
    public void UIMaskState(int state)
    {
        if (state != controllerState)
        {
            isPressShoot = false;
            controllerState = state;
        }
    }

    /// <summary>One read of the stick: inside the dead zone nothing starts; exactly centred ends a move.</summary>
    public void ReadStick(float x, float y)
    {
        if (MathF.Abs(x) > DeadZone || MathF.Abs(y) > DeadZone)
        {
            IsUseControl = true;
        }
        else if (!IsUseControl)
        {
            return;
        }
        axisInput = new Vector2(x, y);
        if (x == 0f && y == 0f)
        {
            IsUseControl = false;
            MoveEnd?.Invoke();
            return;
        }
        Move?.Invoke(new Vector2(x, -y));
    }

    protected override void Awake()
    {
        for (var i = 0; i < ButtonCount; i++)
        {
            BtnsName[i] = InputAxes.ButtonPrefix + i.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void FixedUpdate()
    {
        if (Hud is not { Match.IsStart: true } hud)
        {
            return;
        }
        ReadStick(InputAxes.GetAxisRaw(InputAxes.XAxis), InputAxes.GetAxisRaw(InputAxes.YAxis));
        ReadButtons(hud);
    }

    private void ReadButtons(UIGame hud)
    {
        if (controllerState == (int)EUIControl.AttackA)
        {
            if (Down(EJoystickBtn.A) && !isPressShoot)
            {
                isPressShoot = true;
                hud.DoShoot(null, true);
            }
            else if (Up(EJoystickBtn.A) && isPressShoot)
            {
                isPressShoot = false;
                hud.DoShoot(null, false);
            }
            if (Held(EJoystickBtn.X))
            {
                hud.DoPassTeammateA(null, true);
            }
            if (Held(EJoystickBtn.Y))
            {
                hud.DoPassTeammateB(null, true);
            }
            if (Held(EJoystickBtn.B))
            {
                hud.DoPassNone();
            }
        }
        else if (controllerState == (int)EUIControl.AttackB)
        {
            if (Held(EJoystickBtn.A))
            {
                hud.DoBlock();
            }
            if (Held(EJoystickBtn.B))
            {
                hud.DoSteal(null, true);
                hud.DoSteal(null, false);
            }
        }
        if (Down(EJoystickBtn.L1))
        {
            hud.FireFirstReadySkill();
        }
        if (Held(EJoystickBtn.R1))
        {
            hud.DoAttack(null, true);
            hud.DoAttack(null, false);
        }
    }

    private bool Held(EJoystickBtn b) => InputAxes.GetButton(BtnsName[(int)b]);

    private bool Down(EJoystickBtn b) => InputAxes.GetButtonDown(BtnsName[(int)b]);

    private bool Up(EJoystickBtn b) => InputAxes.GetButtonUp(BtnsName[(int)b]);
}

/// <summary>The gamepad buttons a match reads.</summary>
public enum EJoystickBtn
{
    A = 0,
    B = 1,
    X = 2,
    Y = 3,
    L1 = 4,
    R1 = 5,
    L2 = 6,
    R2 = 7,
    Start = 10,
    Select = 11,
}
