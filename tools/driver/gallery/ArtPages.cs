/*
 * Builds two gallery pages by reading the art catalogues through reflection, so a public property
 * added to Icons or Pictures appears without a change here.
 */
namespace SlimeToy.Driver;

/// <summary>Every icon, picture and mood.</summary>
internal static class ArtPages
{
    /// <summary>
    /// The remainder starts the tones over when there are more icons than tones.
    /// </summary>
    public static Widget Glyphs() => new(
        "icons",
        Sheet(new Vector2(146, 170), 7, ArtOf(typeof(Icons)).Select((icon, index) =>
            Kit.IconButton(icon.Name, icon, Tone.All[index % Tone.All.Count]))).At(0, 110));

    public static Widget Colour() => new(
        "art",
        Sheet(new Vector2(256, 250), 4, Mascots()).At(0, 660),
        Sheet(new Vector2(170, 176), 6, ArtOf(typeof(Pictures)).Select(art => Kit.Image(art.Name, art, 146)))
            .At(0, -150));

    private static IEnumerable<Widget> Mascots() =>
        [.. Enum.GetValues<Mood>().Select(mood => Kit.Mascot(mood, 240)), Kit.Mascot(Mood.Happy, 240, Tone.Pink)];

    /// <summary>
    /// Passing null as the instance works for static properties only, and the cast throws for a
    /// value that is not an Art.
    /// </summary>
    private static IEnumerable<Art> ArtOf(Type catalogue) =>
        catalogue.GetProperties().Select(property => (Art)property.GetValue(null)!);

    private static Grid Sheet(Vector2 cell, int columns, IEnumerable<Widget> items) =>
        new Grid("sheet") { CellSize = cell, LineLimit = columns }.With(items);
}
