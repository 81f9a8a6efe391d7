/*
 * Photographs each entry of three catalogue categories after two steps of the game, with three
 * headings to an entry, so that six columns hold two entries a row.
 */
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Lab.Galleries;

/// <summary>Monsters, animals and turrets at rest, from three sides.</summary>
public sealed class CreaturesGallery : Gallery
{
    protected override IEnumerable<ContactSheet> Compose()
    {
        var studio = OpenStudio(330, 330);
        var sheet = new ContactSheet("creatures", columns: 6);
        Categories[] tabs = [Categories.Monster, Categories.Animals, Categories.Machenic];
        foreach (var entry in Entries.Where(entry => tabs.Contains(entry.categories)))
        {
            // All subjects stand on the same spot, so each must be destroyed before the next is
            // created.
            var subject = entry.spawnObject.Create(Studio.Floor, Quaternion.Identity);
            Host.Step(2);
            foreach (float heading in (float[])[195, 245, 40])
            {
                sheet.Add(studio.Shoot(Studio.BoundsOf(subject), heading), entry.Title);
            }

            subject.Destroy();
        }

        yield return sheet;
    }
}
