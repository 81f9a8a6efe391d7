using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Lab.Galleries;

/// <summary>Every catalogue entry, tab by tab: its icon, and the thing itself from two sides once it has come to rest.</summary>
public sealed class CatalogueGallery : Gallery
{
    private const int Side = 200;

    protected override IEnumerable<ContactSheet> Compose()
    {
        var studio = OpenStudio(Side, Side);
        foreach (var tab in Entries.GroupBy(entry => entry.categories))
        {
            var sheet = new ContactSheet($"catalogue-{tab.Key.ToString().ToLowerInvariant()}", columns: 9);
            foreach (var entry in tab)
            {
                var subject = Present(entry.spawnObject);
                sheet.Add(((TextureSprite)entry.spawnSprite).Texture, entry.Title);
                sheet.Add(studio.Shoot(Studio.BoundsOf(subject), subject.Transform.Angles.Y + 215));
                sheet.Add(studio.Shoot(Studio.BoundsOf(subject), subject.Transform.Angles.Y + 305));
                subject.Destroy();
            }

            yield return sheet;
        }
    }
}
