using System.Text.RegularExpressions;
using Rubbleyard.Desktop.Rendering;

namespace Rubbleyard.Lab.Harness;

/// <summary>A script that plays the game through real input in named steps, each asserting what a player would see.</summary>
public abstract class Tour : Playthrough
{
    private string folder = "";
    private int pictures;

    /// <summary>Null unless pictures are being saved.</summary>
    protected Photographer? Photographer { get; private set; }

    /// <summary>Plays the tour, and with a photographer saves its pictures in a folder. No other frame is drawn.</summary>
    /// <exception cref="ExpectationException">A step failed.</exception>
    public void Run(Photographer? photographer = null, string pictureFolder = "")
    {
        (Photographer, folder) = (photographer, pictureFolder);
        InFreshRun(Play);
    }

    protected abstract void Play();

    /// <summary>Plays one step and saves the picture that it ends on, also when it fails.</summary>
    protected void Step(string name, Action play)
    {
        try
        {
            play();
            Host.Log.ThrowOnErrors();
        }
        catch (Exception error)
        {
            Snapshot($"{name} FAILED");
            string logged = error is ExpectationException && Host.Log.Errors is [var first, ..] ? $"\nThe log says: {first}" : "";
            throw new ExpectationException($"At \"{name}\": {error.Message}{logged}", error);
        }

        Snapshot(name);
    }

    /// <summary>Saves a picture in the middle of a step.</summary>
    protected void Snapshot(string name)
    {
        string words = Regex.Replace(name.ToLowerInvariant(), "[^a-z0-9]+", "-").Trim('-');
        Photographer?.Take().SavePng(Path.Combine(folder, $"{Name}-{++pictures:00}-{words}.png"));
    }
}
