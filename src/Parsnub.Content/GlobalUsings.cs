global using Parsnub.Content.Art;
