namespace IronSaddle.Game;

/// <summary>How many times the size of the screen a screenshot is.</summary>
public enum SCQuality
{
    LOW = 1,
    MEDIUM = 2,
    GOOD = 3,
    HIGH = 4,
    FANTASTIC = 5,
}

/// <summary>A developer's tool: K saves the screen under the next free number.</summary>
public sealed class CaptureScreenshot : Behaviour
{
    public SCQuality quality = SCQuality.LOW;
    public string path = "";
    public string fileName = "Screenshot";
    public int fileNo;

    protected override void OnStart()
    {
        if (path == "")
            path = "Assets/Screenshots";
        // A player cannot press the key, and should not find a stray folder wherever the game was started.
        if (Engine.IsDeveloper)
            Directory.CreateDirectory(path);
        if (fileName.LastIndexOf('.') is >= 0 and var dot)
            fileName = fileName[..dot];
    }

    protected override void OnFrame()
    {
        if (Input.RawKeyPressed(Key.K))
            Engine.WantedCaptures.Enqueue(new(TakeFreeName(), (int)quality));
    }

    string TakeFreeName()
    {
        string name;
        do name = $"{path}/{fileName}-{fileNo++}.png";
        while (File.Exists(name));
        return name;
    }
}
