/*
 * Tests how Artwork rewrites a drawing to show one part or to leave one out. A small SVG with a
 * chain of references is written to a temporary file, rewritten for a given Look and parsed again.
 * The tests then compare the groups still drawn with those moved into the definitions, where they
 * can be used without being shown themselves.
 */
using System.Xml.Linq;

namespace Vennick.Tests.Engine;

/// <summary>A part of a drawing is baked from the file without the other parts, but for the shapes that it uses.</summary>
public sealed class ArtworkPartTests : IDisposable
{
    // The arm uses the body's outline, which is filled from the tail's gradient; the hat is used by nothing.
    const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">
          <g id="tail"><linearGradient id="fur"><stop offset="0" stop-color="#fff"/></linearGradient></g>
          <g id="body"><path id="outline" d="M0 0h10v10z" fill="url(#fur)"/></g>
          <g id="hat"><circle id="brim" r="4" fill="#333"/></g>
          <g id="arm"><use href="#outline" x="4"/></g>
        </svg>
        """;

    /// <summary>
    /// xUnit creates an instance for each test, so a random name keeps one test's file from being
    /// deleted by another.
    /// </summary>
    readonly string path = Path.Combine(Path.GetTempPath(), $"artwork-{Guid.NewGuid():N}.svg");

    public ArtworkPartTests() => File.WriteAllText(path, Drawing);

    public void Dispose() => File.Delete(path);

    /// <summary>
    /// The arm needs the body, whose fill needs the tail, so both become definitions, listed in the
    /// drawing's order and not in order of use.
    /// </summary>
    [Theory]
    [InlineData("arm", "arm", "tail body")]
    [InlineData("body", "body", "tail")]
    [InlineData("hat", "hat", "")]
    public void A_part_keeps_what_it_uses_however_indirectly_as_definitions_and_drops_the_rest(
        string part,
        string drawn,
        string defined
    )
    {
        var rewritten = XElement.Parse(new Artwork(path).Rewrite(new Look(Part: part)));
        // LINQ to XML matches names together with their namespace, so a bare "g" would find
        // nothing.
        var ns = rewritten.Name.Namespace;

        // Elements looks at direct children alone, so groups inside the definitions don't count as
        // drawn.
        Assert.Equal([drawn], rewritten.Elements(ns + "g").Select(IdOf));
        var definitions = rewritten.Element(ns + "defs")!.Elements().Select(IdOf);
        Assert.Equal(defined.Split(' ', StringSplitOptions.RemoveEmptyEntries), definitions);
    }

    [Fact]
    public void Leaving_a_part_out_keeps_it_as_a_definition_only_if_another_uses_it()
    {
        var artwork = new Artwork(path);
        var withoutHat = XElement.Parse(artwork.Rewrite(new Look(Without: "hat")));
        var withoutBody = XElement.Parse(artwork.Rewrite(new Look(Without: "body")));
        var ns = withoutHat.Name.Namespace;

        Assert.Empty(withoutHat.Element(ns + "defs")!.Elements());
        // The arm still uses the body's outline, so the body is kept. The tail needs no definition
        // because it is still drawn.
        Assert.Equal(["body"], withoutBody.Element(ns + "defs")!.Elements().Select(IdOf));
    }

    static string? IdOf(XElement element) => element.Attribute("id")?.Value;
}
