/// <summary>Spells each credit out of flying letters: a title, and a name below it.</summary>
public class endCredits : Component
{
    public const string ObjectName = "Credits";

    const float k_startDelay = 1;
    const float k_letterInterval = 0.05f;
    const float k_titleHeight = -162;
    const float k_nameHeight = -180;

    static readonly Vector2 entrance = new(-440, -350);

    /// <summary>Unseen, and lettered as the letters are: it measures whole lines.</summary>
    public required Text fullText;

    /// <summary>A text with a <see cref="creditsLetter"/>, pivoted on its left edge.</summary>
    public required Template letterObj;
    public required SceneObject canvas;
    public required string[] topText;

    /// <summary>One for each title, and none empty: it is a name's last letter that calls the next credit.</summary>
    public required string[] bottomText;
    public Color titleColor = Color.White;

    string currentText = "";
    float fullWidth;
    float currentWidth;
    float timer;
    int letterCount;
    bool go;
    bool top;

    public int creditCount { get; private set; }

    public void nextCredit()
    {
        if (creditCount >= topText.Length - 1)
            return;
        creditCount++;
        BeginLine(isTitle: true);
    }

    protected override void OnFirstFrame() => BeginLine(isTitle: true);

    protected override void OnFrame()
    {
        if (!timer.CountTo(go ? k_letterInterval : k_startDelay))
            return;
        timer = 0;
        if (!go)
            go = true;
        else if (letterCount < currentText.Length)
            SendLetter();
        else if (top)
            BeginLine(isTitle: false);
    }

    void BeginLine(bool isTitle)
    {
        (top, letterCount, currentWidth) = (isTitle, 0, 0);
        fullText.Value = currentText = (isTitle ? topText : bottomText)[creditCount];
        fullWidth = fullText.PreferredWidth;
    }

    void SendLetter()
    {
        var letter = letterObj.SpawnUnder(canvas).Get<creditsLetter>();
        var text = letter.Get<Text>();
        text.Value = currentText[letterCount++].ToString();
        if (top)
            text.Color = titleColor;

        letter.last = !top && letterCount == currentText.Length;
        letter.rect.Position = entrance;
        letter.targetPos = new(currentWidth - fullWidth / 2, top ? k_titleHeight : k_nameHeight);
        letter.moveIn();
        currentWidth += text.PreferredWidth;
    }
}
