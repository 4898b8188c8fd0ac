using System.Text.Json.Serialization;

namespace FENWIX.Skiplane;

/// <summary>The slot save's JSON, written out by the compiler so that it needs no reflection once trimmed.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(GameData))]
partial class GameDataJson : JsonSerializerContext;
