using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>"buyfromshop": buys the coin or stamina offer at a table position of the recharge offers.</summary>
public sealed class BuyFromShopProtocol : Protocol
{
    public const string IndexField = "Index";
    public const string IdentifierField = "Identifier";

    private Action<bool, TBuyFromShop?>? mCallback;

    /// <summary>Sends nothing for a negative index or before the account is known.</summary>
    public bool Send(int index, Action<bool, TBuyFromShop?> callback)
    {
        var identifier = GameData.Team.Identifier;
        if (index < 0 || string.IsNullOrEmpty(identifier))
        {
            return false;
        }
        mCallback = callback;
        var form = new WWWForm();
        form.AddField(IdentifierField, identifier);
        form.AddField(IndexField, index);
        Send(URLConst.BuyFromShop, waitBuyFromShop, form);
        return true;
    }

    private void waitBuyFromShop(bool ok, HttpReply reply)
    {
        if (!TryRead<TBuyFromShop>(URLConst.BuyFromShop, ok, reply, out var data))
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Protocol:{0}", URLConst.BuyFromShop));
            mCallback?.Invoke(false, null);
            return;
        }
        mCallback?.Invoke(true, data);
    }
}
