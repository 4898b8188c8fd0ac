global using FENWIX.Skiplane;
