global using Parsnub.Content.Art;
global using Parsnub.Content.Sound;
global using Parsnub.Content.Templates;
