/// <summary>A blink of another material, as at a hit.</summary>
public class FlashWhite() : GreyOut(seconds: 0.2f);
