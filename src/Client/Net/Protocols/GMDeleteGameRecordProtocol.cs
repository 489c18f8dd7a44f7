namespace Courtside.Client.Net.Protocols;

/// <summary>"gmdeletegamerecord" (developer): removes the account's match records on the server.</summary>
public sealed class GMDeleteGameRecordProtocol : Protocol
{
    public void Send(string identifier)
    {
        var form = new WWWForm();
        form.AddField("Identifier", identifier);
        Send(URLConst.GMDeleteGameRecord, waitDeleteGameRecord, form);
    }

    private static void waitDeleteGameRecord(bool ok, HttpReply reply) => RedHint("Remove record " + ok);
}
