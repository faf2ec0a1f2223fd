using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirovale.Assets;

/// <summary>A clip as it is written in <c>content/sounds</c>. All times are in seconds.</summary>
/// <param name="Peak">The level of the loudest sample, where 1 is full scale.</param>
/// <param name="Voices">What is played.</param>
/// <param name="Reverb">How long the room rings on after the last note.</param>
internal sealed record SoundRecipe(double Peak, Voice[] Voices, double Reverb = 0)
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static SoundRecipe Read(string file) =>
        JsonSerializer.Deserialize<SoundRecipe>(File.ReadAllText(file), Options)
        ?? throw new InvalidDataException($"{file} holds no recipe.");
}
