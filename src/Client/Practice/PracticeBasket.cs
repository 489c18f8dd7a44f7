using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Client.Practice;

/// <summary>
/// Where the practice hoop hangs: on the club court's basket model (stand "1", anchor "BasketPos") when the club
/// court is there, else on a basket of its own at the same place, as in a test world without the lobby.
/// </summary>
public static class PracticeBasket
{
    public const string OwnBasketName = "PracticeBasket";
    public static readonly Vector3 OwnBasketPosition = new(8f, 0f, 0f);
    public const float OwnBasketYaw = 270f;

    public static SceneObject Find()
    {
        var basket = PracticeScreens.Current.ClubBasket ?? OwnBasket();
        if (basket.Transform.Find(PracticeHoopTemplate.HoodName) is null)
        {
            PracticeHoopTemplate.Build(basket);
        }
        return basket;
    }

    private static SceneObject OwnBasket()
    {
        var basket = SceneObject.Find(OwnBasketName) ?? new SceneObject(OwnBasketName);
        basket.Transform.Position = OwnBasketPosition;
        basket.Transform.EulerAngles = new Vector3(0f, OwnBasketYaw, 0f);
        return basket;
    }

    /// <summary>The club court's turn while the practice court is open: it brings the club's basket in front of the practice camera.</summary>
    public const float ClubTurn = 90f;

    /// <summary>Turns the club court's building model (none before it is built).</summary>
    public static void TurnClub(SceneObject? events, bool practice)
    {
        if (events is not null)
        {
            events.Transform.LocalEulerAngles = practice ? new Vector3(0f, ClubTurn, 0f) : Vector3.Zero;
        }
    }
}
