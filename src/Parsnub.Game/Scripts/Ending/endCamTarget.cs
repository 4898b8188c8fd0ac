/// <summary>Marks whom the ending's camera keeps pace with.</summary>
public class endCamTarget : Component;
