/*
 * Builds filled-in records by reflection, so that a member lost by an encoder or decoder shows up
 * as a difference. Of walks the public fields and then the settable properties, and Member makes a
 * value for each type, calling back into Of for nested records. Values depend only on type and
 * position, so repeated calls give equal samples.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Courtside.Client.Tests.Net;

/// <summary>Sample values of wire records for the encoder and decoder tests.</summary>
internal static class WireSample
{
    private static readonly DateTime SampleTime = new(2025, 3, 1, 12, 30, 15, DateTimeKind.Utc);

    /// <summary>A value with every field and settable property set to a value that is not the default: numbers by position, one entry in each list and map.</summary>
    public static object Of(Type type)
    {
        var value = Activator.CreateInstance(type)!;
        // Runs on from fields to properties: with three fields, the first property gets 4.
        // Different numbers reveal two members that were swapped. A nested record starts again at
        // 1.
        var position = 1;
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            field.SetValue(value, Member(field.FieldType, position++));
        }
        // Indexers are left out because setting one needs an argument, and properties without a
        // public setter cannot be filled from here.
        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(p => p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0))
        {
            property.SetValue(value, Member(property.PropertyType, position++));
        }
        return value;
    }

    private static object Member(Type type, int position)
    {
        if (type == typeof(int))
        {
            return position;
        }
        if (type == typeof(float))
        {
            // A half is exact in binary, so both encoders have the same short decimal to write.
            return position + 0.5f;
        }
        if (type == typeof(bool))
        {
            return true;
        }
        if (type == typeof(string))
        {
            return "text " + position;
        }
        if (type == typeof(DateTime))
        {
            return SampleTime.AddDays(position);
        }
        if (type == typeof(JsonArray))
        {
            // The server keeps the account's mails as they were posted.
            return new JsonArray(new JsonObject { ["Kind"] = position });
        }
        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 1);
            array.SetValue(Member(type.GetElementType()!, position), 0);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            list.Add(Member(type.GetGenericArguments()[0], position));
            return list;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            var arguments = type.GetGenericArguments();
            // Key and value share the position, so an int to int map at position 3 holds 3 = 3.
            map.Add(Member(arguments[0], position), Member(arguments[1], position));
            return map;
        }
        // Anything else is treated as a record and needs a parameterless constructor. A record
        // type that contains itself would recurse without end.
        return Of(type);
    }
}
