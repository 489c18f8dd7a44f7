using System.Text.Json.Serialization;
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Accounts;

/// <summary>
/// Compiled JSON metadata of the stored records (the account document, a banked role, a match record), so reading and
/// writing them needs no reflection: the account document is decoded and encoded on almost every command.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(TTeam))]
[JsonSerializable(typeof(TPlayer))]
[JsonSerializable(typeof(TGameRecord))]
internal sealed partial class AccountJsonContext : JsonSerializerContext;
