using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Courtside.Client.Data;

/// <summary>
/// A quicker way through large record texts (the account of the login reply) with the decoder's own rules: the
/// members of <see cref="RecordMembers"/>, matched by exact name and then ignoring letter case, JSON nulls skipped,
/// unknown members passed over, settable properties filled through their setters. It reads UTF-8 with the runtime's
/// JSON reader. A value it does not read itself (a number in quotes, an enumeration by name, a text that looks like
/// a date, a type it has no plan for) is decoded alone by the general decoder; a text it cannot read, or a value the
/// general decoder refuses, makes the caller decode the whole text with the general decoder, so results and errors
/// stay those of the general decoder. Its loops are compiled fully on first use: the login reply is read once a run,
/// long before the runtime would have optimised them.
/// </summary>
internal static class RecordReader
{
    private const int NameBufferLength = 128;
    private const int IsoDateMinLength = 19;

    private static readonly ConcurrentDictionary<Type, Plan> Plans = new();

    private static readonly JsonReaderOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// The record of a text; false when the text is not one this reader takes (it is then for the general decoder
    /// from the start: nothing of a partial reading is kept).
    /// </summary>
    public static bool TryRead<T>(string text, Func<string, Type, object?> general, out T? value)
    {
        value = default;
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        try
        {
            var length = Encoding.UTF8.GetBytes(text, bytes);
            var reader = new Utf8JsonReader(bytes.AsSpan(0, length), Options);
            if (!reader.Read() || (reader.TokenType == JsonTokenType.Null && !PlanOf(typeof(T)).TakesNull))
            {
                return false;
            }
            var read = new Reading(general);
            var result = read.Value(ref reader, PlanOf(typeof(T)));
            if (reader.Read())
            {
                return false;
            }
            value = result is null ? default : (T)result;
            return true;
        }
        catch (Exception e) when (e is JsonException or Newtonsoft.Json.JsonException or InvalidOperationException or FormatException or OverflowException
            or ArgumentException or TargetInvocationException)
        {
            return false;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private static Plan PlanOf(Type type) => Plans.GetOrAdd(type, t => new Plan(t));

    /// <summary>One decoding: the general decoder for the values this reader leaves to it.</summary>
    private readonly struct Reading
    {
        private readonly Func<string, Type, object?> general;

        public Reading(Func<string, Type, object?> general) => this.general = general;

        /// <summary>The value at the reader's token, which it leaves on the value's last token; none for a JSON null.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public object? Value(ref Utf8JsonReader reader, Plan plan)
        {
            if (reader.TokenType == JsonTokenType.Null)
            {
                return null;
            }
            switch (plan.Kind)
            {
                case EKind.Int when reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var i):
                    return i;
                case EKind.Long when reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out var l):
                    return l;
                case EKind.Float when reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var f):
                    return (float)f;
                case EKind.Double when reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var d):
                    return d;
                case EKind.Bool when reader.TokenType is JsonTokenType.True or JsonTokenType.False:
                    return reader.GetBoolean();
                case EKind.String when reader.TokenType == JsonTokenType.String && !LooksLikeDate(ref reader):
                    return reader.GetString();
                case EKind.Date when reader.TokenType == JsonTokenType.String && reader.TryGetDateTime(out var date):
                    return date;
                case EKind.Enum when reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out var number):
                    return Enum.ToObject(plan.Type, number);
                case EKind.Array when reader.TokenType == JsonTokenType.StartArray:
                    return Array(ref reader, plan);
                case EKind.List when reader.TokenType == JsonTokenType.StartArray:
                    return List(ref reader, plan);
                case EKind.Dictionary when reader.TokenType == JsonTokenType.StartObject:
                    return Dictionary(ref reader, plan);
                case EKind.Record when reader.TokenType == JsonTokenType.StartObject:
                    return Record(ref reader, plan);
                default:
                    return Alone(ref reader, plan.Type);
            }
        }

        private object? Alone(ref Utf8JsonReader reader, Type type)
        {
            using var document = JsonDocument.ParseValue(ref reader);
            return general(document.RootElement.GetRawText(), type);
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private object Array(ref Utf8JsonReader reader, Plan plan)
        {
            var element = plan.Element!;
            var items = new List<object?>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                items.Add(Element(ref reader, element));
            }
            var array = System.Array.CreateInstance(element.Type, items.Count);
            for (var i = 0; i < items.Count; i++)
            {
                array.SetValue(items[i], i);
            }
            return array;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private object List(ref Utf8JsonReader reader, Plan plan)
        {
            var list = (IList)Activator.CreateInstance(plan.Type)!;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                list.Add(Element(ref reader, plan.Element!));
            }
            return list;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private object Dictionary(ref Utf8JsonReader reader, Plan plan)
        {
            var dictionary = (IDictionary)Activator.CreateInstance(plan.Type)!;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var key = Key(reader.GetString()!, plan.Key!);
                reader.Read();
                dictionary[key] = Element(ref reader, plan.Element!);
            }
            return dictionary;
        }

        /// <summary>An element of a list or a map: a null stays null where the type allows one; elsewhere it is the general decoder's to judge.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private object? Element(ref Utf8JsonReader reader, Plan element)
        {
            if (reader.TokenType != JsonTokenType.Null || element.TakesNull)
            {
                return Value(ref reader, element);
            }
            return Alone(ref reader, element.Type) ?? throw new InvalidOperationException($"A null element of {element.Type.Name}.");
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private object Record(ref Utf8JsonReader reader, Plan plan)
        {
            var target = Activator.CreateInstance(plan.Type)!;
            Span<char> buffer = stackalloc char[NameBufferLength];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var member = plan.Find(ref reader, buffer);
                reader.Read();
                if (member?.Set is null)
                {
                    reader.Skip();
                    continue;
                }
                if (reader.TokenType == JsonTokenType.Null)
                {
                    continue;
                }
                member.Set(target, Value(ref reader, member.Plan));
            }
            return target;
        }

        private static object Key(string name, Type key)
        {
            if (key == typeof(string))
            {
                return name;
            }
            if (key == typeof(int))
            {
                return int.Parse(name, NumberStyles.Integer, CultureInfo.InvariantCulture);
            }
            if (key == typeof(long))
            {
                return long.Parse(name, NumberStyles.Integer, CultureInfo.InvariantCulture);
            }
            if (key.IsEnum)
            {
                return long.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
                    ? Enum.ToObject(key, number)
                    : Enum.Parse(key, name, ignoreCase: true);
            }
            throw new FormatException($"No key of type {key.Name}.");
        }

        /// <summary>The general decoder turns texts that look like dates into dates even for text members, so those are left to it.</summary>
        private static bool LooksLikeDate(ref Utf8JsonReader reader)
        {
            var span = reader.ValueSpan;
            return span.Length > 0 && (span[0] == '/' || (span.Length >= IsoDateMinLength && span[4] == '-' && span[7] == '-' && char.IsAsciiDigit((char)span[0])));
        }
    }

    private enum EKind
    {
        Other,
        Int,
        Long,
        Float,
        Double,
        Bool,
        String,
        Date,
        Enum,
        Array,
        List,
        Dictionary,
        Record,
    }

    /// <summary>How values of one type are read; a type it cannot read is <see cref="EKind.Other"/> and goes to the general decoder.</summary>
    private sealed class Plan
    {
        private readonly Dictionary<string, Member> exact = new(StringComparer.Ordinal);
        private readonly Dictionary<string, Member> loose = new(StringComparer.OrdinalIgnoreCase);

        public Plan(Type type)
        {
            Type = type;
            TakesNull = !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;
            Kind = KindOf(type);
            if (Kind == EKind.Array)
            {
                Element = PlanOf(type.GetElementType()!);
            }
            else if (Kind == EKind.List)
            {
                Element = PlanOf(type.GetGenericArguments()[0]);
            }
            else if (Kind == EKind.Dictionary)
            {
                Key = type.GetGenericArguments()[0];
                Element = PlanOf(type.GetGenericArguments()[1]);
            }
            else if (Kind == EKind.Record)
            {
                foreach (var info in RecordMembers.Of(type))
                {
                    var member = new Member(info);
                    exact.TryAdd(info.Name, member);
                    loose.TryAdd(info.Name, member);
                }
            }
        }

        public Type Type { get; }

        public EKind Kind { get; }

        public bool TakesNull { get; }

        public Plan? Element { get; }

        public Type? Key { get; }

        /// <summary>The member the reader's property name names: its exact name, else ignoring letter case.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Member? Find(ref Utf8JsonReader reader, scoped Span<char> buffer)
        {
            if (!reader.ValueIsEscaped && reader.ValueSpan.Length <= buffer.Length)
            {
                var name = buffer[..Encoding.UTF8.GetChars(reader.ValueSpan, buffer)];
                return exact.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var found)
                    || loose.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out found)
                    ? found
                    : null;
            }
            var text = reader.GetString()!;
            return exact.TryGetValue(text, out var member) || loose.TryGetValue(text, out member) ? member : null;
        }

        private static EKind KindOf(Type type)
        {
            if (type == typeof(int))
            {
                return EKind.Int;
            }
            if (type == typeof(long))
            {
                return EKind.Long;
            }
            if (type == typeof(float))
            {
                return EKind.Float;
            }
            if (type == typeof(double))
            {
                return EKind.Double;
            }
            if (type == typeof(bool))
            {
                return EKind.Bool;
            }
            if (type == typeof(string))
            {
                return EKind.String;
            }
            if (type == typeof(DateTime))
            {
                return EKind.Date;
            }
            if (type.IsEnum)
            {
                return EKind.Enum;
            }
            if (type.IsArray)
            {
                return type.GetArrayRank() == 1 ? EKind.Array : EKind.Other;
            }
            if (type.IsGenericType)
            {
                var definition = type.GetGenericTypeDefinition();
                if (definition == typeof(List<>))
                {
                    return EKind.List;
                }
                if (definition == typeof(Dictionary<,>))
                {
                    return EKind.Dictionary;
                }
                return EKind.Other;
            }
            return IsPlainRecord(type) ? EKind.Record : EKind.Other;
        }

        /// <summary>
        /// A record of this game made from scratch: a struct, or a class with a public constructor without
        /// arguments that leaves every member holding an object empty (the general decoder fills such members in
        /// place, which this reader does not do).
        /// </summary>
        private static bool IsPlainRecord(Type type)
        {
            if (type.Assembly != typeof(RecordReader).Assembly || type.IsAbstract || type.IsInterface || type.IsPrimitive)
            {
                return false;
            }
            if (type.IsValueType)
            {
                return true;
            }
            if (type.GetConstructor(Type.EmptyTypes) is null)
            {
                return false;
            }
            var sample = Activator.CreateInstance(type);
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (!field.FieldType.IsValueType && field.FieldType != typeof(string) && field.GetValue(sample) is not null)
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>One member of a record: how its values are read and how they are stored (none for a member only read).</summary>
    private sealed class Member
    {
        private readonly Type type;
        private Plan? plan;

        public Member(MemberInfo info)
        {
            switch (info)
            {
                case FieldInfo field:
                    type = field.FieldType;
                    Set = field.SetValue;
                    break;
                case PropertyInfo property:
                    type = property.PropertyType;
                    Set = property.SetMethod is null ? null : property.SetValue;
                    break;
                default:
                    type = typeof(object);
                    break;
            }
        }

        public Action<object, object?>? Set { get; }

        /// <summary>Built on first use, so a record that holds itself (through a list) needs no plan ahead.</summary>
        public Plan Plan => plan ??= PlanOf(type);
    }
}
