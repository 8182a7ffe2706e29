/*
 * Gives the functions checked access to a posted form and to the id of the player who sent it. The
 * typed readers all go through Text, and a value that breaks their rules ends the call with an
 * exception instead of a default.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Boltwick.Server.Features;

/// <summary>A form that a signed-in player posted to a function.</summary>
internal sealed class Call(string caller, IFormCollection form)
{
    public string Caller => caller;

    public bool Has(string name) => form.ContainsKey(name);

    /// <summary>
    /// The pattern matches exactly one value, so a missing field and a repeated one are both
    /// refused.
    /// </summary>
    public string Text(string name) => form[name] is [{ } text] ? text : throw Refuse.Invalid($"The form needs one \"{name}\".");

    public string Id(string name) => Paths.CheckId(Text(name));

    public string Name(string name) =>
        Text(name) is { Length: <= Shapes.MaxNameLength } text ? text : throw Refuse.Invalid($"\"{name}\" is too long.");

    /// <summary>
    /// NumberStyles.None takes digits alone: "12" passes, while "-1", "+1" and " 1" are refused.
    /// </summary>
    public long Number(string name, int most = int.MaxValue) =>
        int.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number <= most
            ? number
            : throw Refuse.Invalid($"\"{name}\" must be an integer from 0 to {most}.");

    public T Json<T>(string name) =>
        JsonSerializer.Deserialize<T>(Text(name), Protocol.Json) ?? throw Refuse.Invalid($"\"{name}\" is null.");

    /// <summary>
    /// Guards the functions whose form names the player who acts.
    /// </summary>
    public void RequireCallerIn(string name) => Refuse.Unless(Id(name) == caller, $"\"{name}\" must be your own id.");

    /// <summary>The caller's own card, posted as "data".</summary>
    public Fields OwnCard(Shape shape)
    {
        var card = shape.Check(Json<Fields>("data"));
        Refuse.Unless(card.Text("UserID") == caller, "The card must be your own.");
        return card;
    }
}
