using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zolmet.Engine.Storage;

/// <summary>Turns plain records into JSON and back by their fields, public or private.</summary>
/// <remarks>
/// No property or event runs, and the JSON never chooses a type: a value is always read as the type that the caller or
/// the field declares. Text that does not fit that type throws a <see cref="JsonException"/>.
/// </remarks>
[ProcessWide]
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new FieldContracts(),
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] ToBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    public static string ToText<T>(T value) => Encoding.UTF8.GetString(ToBytes(value));

    public static T? FromBytes<T>(ReadOnlySpan<byte> json) => JsonSerializer.Deserialize<T>(json, Options);

    public static T? FromText<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    private sealed class FieldContracts : IJsonTypeInfoResolver
    {
        private const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private readonly DefaultJsonTypeInfoResolver standard = new();

        public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            var contract = JsonTypeInfo.CreateJsonTypeInfo(type, options);
            if (contract.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null)
                return standard.GetTypeInfo(type, options);

            contract.CreateObject = FactoryOf(type);
            foreach (var field in SavedFields(type))
            {
                var member = contract.CreateJsonPropertyInfo(field.FieldType, StoredName(field));
                member.Get = field.GetValue;
                member.Set = field.SetValue;
                contract.Properties.Add(member);
            }
            return contract;
        }

        // Running the empty constructor gives a field that an older file lacks its usual starting value.
        private static Func<object> FactoryOf(Type type) =>
            type.GetConstructor(Declared, Type.EmptyTypes) is { } constructor
                ? () => constructor.Invoke(null)
                : () => RuntimeHelpers.GetUninitializedObject(type);

        private static IEnumerable<FieldInfo> SavedFields(Type? type) =>
            type is null ? [] : SavedFields(type.BaseType).Concat(type.GetFields(Declared).Where(IsSaved));

        private static bool IsSaved(FieldInfo field) =>
            !field.FieldType.IsAssignableTo(typeof(Delegate)) && !field.IsDefined(typeof(NotSavedAttribute));

        // The compiler names the field behind a property "<Name>k__BackingField".
        private static string StoredName(FieldInfo field) =>
            field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
    }
}
