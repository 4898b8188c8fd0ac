global using Parsnub.Content.Art;
global using Parsnub.Content.Sound;
