/*
 * Lets each titan come to rest on the studio floor and photographs it from three headings, which
 * fill one row of the sheet.
 */
using Rubbleyard.Content.Spawnables;

namespace Rubbleyard.Lab.Galleries;

/// <summary>The titans, large and from three sides.</summary>
public sealed class TitansGallery : Gallery
{
    /// <summary>
    /// The same box for all titans keeps the camera at one distance, so their sizes compare.
    /// </summary>
    private static readonly Bounds Stand = Bounds.Around(Studio.Floor + Vector3.Up * 5.4f, new(4, 11, 4));

    protected override IEnumerable<ContactSheet> Compose()
    {
        var studio = OpenStudio(560, 560);
        var sheet = new ContactSheet("titans", columns: 3);
        foreach (var entry in TitansTab.Entries)
        {
            var titan = Present(entry.spawnObject);
            foreach (float heading in (float[])[15, 305, 200])
            {
                sheet.Add(studio.Shoot(Stand, heading), entry.Title);
            }

            titan.Destroy();
        }

        return [sheet];
    }
}
