/// <summary>Another material for as long as a defeat takes.</summary>
public class LongFlashWhite() : GreyOut(seconds: 3.5f);
